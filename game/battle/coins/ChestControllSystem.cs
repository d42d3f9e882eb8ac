namespace Modules.Tessaran.Chest.Systems;

/// <summary>Bursts a boss into coins when it falls as the last enemy of the level.</summary>
public sealed class ChestControllSystem : IRunSystem
{
    private readonly Filter<BossTag, UnityView, DisableSignal> _fallenBosses = null!;
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<EnemyTag>.Without<DestroyTag> _enemies = null!;
    private readonly BossesConfig _bosses = null!;
    private readonly ChestConfig _config = null!;
    private readonly World _world = null!;
    private Vector3 _chestSpawnPosition;

    public void Run()
    {
        if (_fallenBosses.IsEmpty) return;

        foreach (var boss in _fallenBosses)
            if (_bosses.TryGetData(boss.Get<MergeUnit>().TypeID, out var data))
                _chestSpawnPosition = boss.ViewTransform.Position + boss.ViewTransform.Forward * data.VisualAttackDistance;

        if (_battleStep.Any && _enemies.IsEmpty)
            _world.NewEntity(
                new SpawnCoinSignal { Spiral = true, Amount = _config.FinalCoinsAmount, Point = _chestSpawnPosition });
    }

    /// <summary>
    /// Sets a chest down in front of the last boss that fell, for the army to shoot at. The game never calls it.
    /// </summary>
    public Entity SpawnChest()
    {
        var chest = _world.NewEntity<LevelEntityTag>();
        _config.ChestView.Create(_chestSpawnPosition).Spawn(chest, _world);
        chest.Get<Components.Chest>().HP = _config.DamagePerTick;
        chest.Set(new ActiveTag()).Set(new RangeUnitTag()).Set(new EnemyTag());
        return chest.Set(new UpdateChestUISignal()).Set(new WaitTimer(_config.LifeTime));
    }
}
