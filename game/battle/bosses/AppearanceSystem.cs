namespace Modules.Tessaran.Bosses.Systems;

/// <summary>Records the level on which each kind of boss first appeared. The game does not register it.</summary>
public sealed class AppearanceSystem : IRunSystem
{
    public const string BOSS_APPEARENCE_SAVE_KEY = "ozt_boss_appearnce_sk";

    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<MergeUnit, MergeUnitView, BossTag> _bosses = null!;

    public void Run()
    {
        if (_levelSpawned.IsEmpty) return;

        var record = Load();
        foreach (var boss in _bosses) record.TryAdd(boss.Get<MergeUnit>().TypeID, (0, ProgressionInfo.CurrentLevel));
        Save(record);
    }

    private static OrderedDictionary<int, (int Spare, int Level)> Load()
    {
        var record = new OrderedDictionary<int, (int, int)>();
        foreach (var entry in Prefs.GetString(BOSS_APPEARENCE_SAVE_KEY).Split(';'))
            if (entry.Split(',') is [var x, var y, var z, ..]
                && int.TryParse(x, out var kind) && int.TryParse(y, out var spare) && int.TryParse(z, out var level))
                record.TryAdd(kind, (spare, level));
        return record;
    }

    /// <summary>Every entry ends in a semicolon, unless it is the only one.</summary>
    private static void Save(OrderedDictionary<int, (int Spare, int Level)> record)
    {
        var end = record.Count > 1 ? ";" : "";
        var entries = record.Select(entry => $"{entry.Key},{entry.Value.Spare},{entry.Value.Level}{end}");
        Prefs.Save(BOSS_APPEARENCE_SAVE_KEY, string.Concat(entries));
    }
}
