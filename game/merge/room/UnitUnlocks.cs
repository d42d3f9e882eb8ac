/*
 * Turns the unlock map into one preference string and back. Load starts from a full grid of kinds
 * and tiers, all false but First, and lays the stored entries over it, so a pair absent from the
 * store still has an entry. UnitRoomSystem loads the map at each level start and saves it after
 * each new unit.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>The stored record of owned kinds and tiers, as in "0,1,True|0,2,False".</summary>
public static class UnitUnlocks
{
    public const string FIRST_TIME_UNIT_OPEN = "qz_kx_1st_open";

    /// <summary>What every player starts with.</summary>
    public static readonly (int Type, int Tier) First = ((int)CombatUnitType.Robot, 1);

    public static OrderedDictionary<(int Type, int Tier), bool> Load()
    {
        OrderedDictionary<(int Type, int Tier), bool> map = [];
        foreach (var type in Enum.GetValues<CombatUnitType>())
            for (var tier = 1; tier <= UnitLevels.Tiers; tier++) map[((int)type, tier)] = false;
        map[First] = true;

        foreach (var entry in Prefs.GetString(FIRST_TIME_UNIT_OPEN).Split('|'))
        {
            var parts = entry.Split(',');
            if (parts.Length < 2 || !int.TryParse(parts[0], out var type) || !int.TryParse(parts[1], out var tier)) continue;
            // Without a readable third field the pair counts as not owned: "0,2" gives false,
            // while "x,2,True" has been skipped above.
            if (type >= 0 && tier >= 0) map[(type, tier)] = parts.Length > 2 && bool.TryParse(parts[2], out var owned) && owned;
        }

        return map;
    }

    public static void Save(OrderedDictionary<(int Type, int Tier), bool> map) => Prefs.Save(
        FIRST_TIME_UNIT_OPEN, string.Join('|', map.Select(entry => $"{entry.Key.Type},{entry.Key.Tier},{entry.Value}")));
}
