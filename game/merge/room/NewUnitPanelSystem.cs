/*
 * Answers the UpdateNewUnitPanelTag that UnitRoomSystem puts on the room once a new unit is
 * recorded. Run passes the room's last-unit fields and unlock map to the panel through Fill, then
 * drops the tag so that one unlock fills the panel once. While an auto player exists, nothing is
 * filled and the tag stays.
 */
using Modules.Tessaran.GameUnit.UI;

namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Fills the new-unit screen with what the unit room has just unlocked.</summary>
public sealed class NewUnitPanelSystem : IRunSystem
{
    private readonly Filter<NewUnitPanelView> _panel = null!;
    private readonly Filter<UnitRoom, UpdateNewUnitPanelTag> _update = null!;
    private readonly Filter<AutoPlayerBrain> _brain = null!;
    private readonly CombatUnitStatsConfig _config = null!;

    public void Run()
    {
        if (_brain.Any) return;

        foreach (var room in _update)
        {
            foreach (var panel in _panel) Fill(panel.Get<NewUnitPanelView>().View, room.Get<UnitRoom>());
            room.Remove<UpdateNewUnitPanelTag>();
        }
    }

    private void Fill(NewUnitPanel panel, in UnitRoom room)
    {
        panel.Show(GetAllTypeList(room.LastUnitSpawnID), room.GetAllUnlockedByType(room.LastUnitSpawnID));
        panel.SetNewUnitName(GetName(room.LastUnitSpawnID, room.LastUnitSpawnTier));
        panel.SetTexture(room.MainPreviewCamera.Target);
        panel.SetTier(room.LastUnitSpawnLevel, room.LastUnitSpawnTier);
        panel.RotateBacklight();
        panel.PlayParticles();
    }

    /// <summary>
    /// A tier is named after its first level: with 5 levels a tier, tier 3 reads index 10. "Error!"
    /// covers only a kind without stats.
    /// </summary>
    private string GetName(int type, int tier) =>
        _config.GetUnitStats(type)?.Ally.LevelStats[(tier - 1) * UnitLevels.PerTier].Name ?? "Error!";

    /// <summary>
    /// Tiers ascend as in UnitUnlocks.Load, so index i means tier i + 1 in both lists given to
    /// Show.
    /// </summary>
    private List<string> GetAllTypeList(int type) =>
        [.. Enumerable.Range(1, UnitLevels.Tiers).Select(tier => GetName(type, tier))];
}
