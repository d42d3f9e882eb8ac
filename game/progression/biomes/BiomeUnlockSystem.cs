/*
 * Reacts to a spawned level by setting the fog and then looking for a biome to announce. An
 * announcement is a signal entity plus a preview room, while the flags in memory keep it from
 * being repeated.
 */
namespace Modules.Tessaran.Biome.Systems;

/// <summary>Gives each level its biome's fog, and announces at most one newly reached biome with it.</summary>
public sealed class BiomeUnlockSystem(BiomeUnlocker unlocker, BiomesConfig config) : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _signal = null!;
    private readonly Filter<PlayerCompleteLevelSignal> _saveSignal = null!;
    private readonly World _ecsWorld = null!;
    private readonly Dictionary<int, bool> _biomesUnlocked = config.Enabled ? unlocker.Load() : [];

    public void Run()
    {
        if (!config.Enabled) return;

        // Served before the spawn check, so a save request does not have to wait for a level.
        if (_saveSignal.Any) unlocker.Save(ProgressionInfo.CurrentLevel);
        _saveSignal.DestroyAll();
        if (_signal.IsEmpty) return;

        SetFog(config.BiomeOf(ProgressionInfo.CurrentLevel));
        Unlock(ProgressionInfo.CurrentLevel);
    }

    private static void SetFog(BiomeData biome)
    {
        Atmosphere.Current.FogEnabled = biome.FogEnabeld;
        if (biome.FogEnabeld) Atmosphere.Current.FogColor = biome.FogColor;
    }

    private void Unlock(int level)
    {
        foreach (var biome in config.BiomesData)
        {
            if (_biomesUnlocked.GetValueOrDefault(biome.ID) || biome.LevelToUnlock > level) continue;

            _biomesUnlocked[biome.ID] = true;
            unlocker.Save(level);
            // A biome with level 0 is flagged and stored silently, and the search goes on to the
            // next.
            if (biome.LevelToUnlock <= 0) continue;

            _ecsWorld.NewEntity(new ShowNewBiomePanelSignal(_biomesUnlocked, biome.Name, biome.ID));
            config.BiomeView.Create().Spawn(_ecsWorld.NewEntity<LevelEntityTag>(), _ecsWorld);
            // With unlock levels 0, 5 and 10, no flags set and level 10, this spawn announces 5
            // and the next one announces 10.
            return;
        }
    }
}
