namespace Modules.Tessaran.Data;

/// <summary>The weights of the five kinds on one player level.</summary>
public struct UnitsIDSpawnChance
{
    /// <summary>The unit index that a level's first purchase always gives, or -1.</summary>
    [Range(-1, 4)] public int FirstUnitIDToSpawn;

    [MaxLength(5)] public float[] UnitIDChance;
}

/// <summary>Decides the kind and level of a bought unit.</summary>
public sealed class UnitSpawnChance
{
    private readonly CombatUnitType[] _map =
        [CombatUnitType.Robot, CombatUnitType.Jetpack, CombatUnitType.Vornix, CombatUnitType.Solvi, CombatUnitType.Starship];

    [Range(0, 4)] public int MaxUnitID;
    public UnitsIDSpawnChance GetUnitChances;

    /// <summary>Per unit level, the chance of drawing at least that level.</summary>
    [MaxLength(9)] public float[] LevelChance = [];

    /// <summary>The highest level that can be drawn grows by one every so many player levels.</summary>
    [Range(0.01, 1000)] public float LevelDelta;

    /// <summary>One row per player level; the last serves all later ones.</summary>
    [MinLength(1)] public UnitsIDSpawnChance[] UnitsIDSpawnChance = [];

    private UnitsIDSpawnChance Row => UnitsIDSpawnChance[Math.Min(ProgressionInfo.CurrentLevel, UnitsIDSpawnChance.Length - 1)];

    public int GetRandomLevel()
    {
        var draw = Chance.Within(0, 1);
        var highest = (int)Math.Min(MathF.Floor((ProgressionInfo.CurrentLevel + 1f) / LevelDelta), LevelChance.Length - 1);
        for (var level = highest; level > 0; level--)
            if (draw < LevelChance[level]) return level;
        return 0;
    }

    /// <summary>A <see cref="CombatUnitType"/> value, or -1 when the row has no weight.</summary>
    public int GetRandomUnitIdWeighted(bool firstTry)
    {
        var index = IsForced(firstTry) ? Row.FirstUnitIDToSpawn : PickWeighted(Row.UnitIDChance);
        return index < 0 ? -1 : (int)_map[index];
    }

    /// <summary>A unit index, or -1.</summary>
    public int GetUnitOnRewarded() => PickWeighted(GetUnitChances.UnitIDChance);

    /// <summary>A unit index, drawn with the row's weights as thresholds.</summary>
    public int GetRandomUnitId(bool firstTry)
    {
        if (IsForced(firstTry)) return Row.FirstUnitIDToSpawn;

        Log.Info("TRUE");
        var draw = Chance.Within(0, 1);
        var index = Array.FindLastIndex(Row.UnitIDChance, threshold => threshold > draw);
        return index >= 0 ? index : Chance.Below(MaxUnitID + 1);
    }

    public void TestLevelChance()
    {
        for (var i = 0; i < 20; i++) Log.Info($"{GetRandomLevel()}");
    }

    public void TestIDChance()
    {
        var counts = Enumerable.Range(0, 100).CountBy(_ => GetRandomUnitIdWeighted(false));
        foreach (var (id, count) in counts.OrderBy(pair => pair.Key)) Log.Info($"ID:{id} - {count}%");
    }

    private bool IsForced(bool firstTry) =>
        firstTry && ProgressionInfo.CurrentLevel < UnitsIDSpawnChance.Length - 1 && Row.FirstUnitIDToSpawn != -1;

    private static int PickWeighted(float[] weights)
    {
        var (sum, draw, total) = (weights.Sum(), Chance.Within(0, 1), 0f);
        for (var i = 0; sum > 0 && i < weights.Length; i++)
        {
            total += weights[i] / sum;
            if (draw <= total) return i;
        }

        return -1;
    }
}
