namespace Modules.Tessaran.Tutorial.Systems;

/// <summary>Once in the game's life, pauses the battle at the first strike charge and points at the foremost enemy.</summary>
public sealed class PowerupDeployTutorialSystem(int exectureOnLevel) : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<OnPowerupStoredSignal> _powerupReady = null!;
    private readonly Filter<TutorialReinforcementsView> _uiView = null!;
    private readonly Filter<CombatUnit, EnemyTag> _enemies = null!;
    private readonly Filter<AutoPlayerBrain> _brain = null!;
    private readonly World _ecsWorld = null!;
    private readonly TutorialStepsConfig _config = null!;
    private bool _enabled;

    public void Run()
    {
        if (_levelSpawned.Any)
            _enabled = _config.Enabled && ProgressionInfo.CurrentLevel == exectureOnLevel
                && Prefs.GetInt(TutorialKeys.Strike) == 0;
        if (!_enabled || _battleStep.IsEmpty || _powerupReady.IsEmpty) return;

        _enabled = false;
        var closest = FindClosestEnemy();
        Vector3? target = closest < 0 ? null : PositionOf(_enemies.ElementAt(closest));
        foreach (var overlay in _uiView)
        {
            var view = overlay.Get<TutorialReinforcementsView>().View;
            if (target is not null) view.SetHandPos(target.Value);
            view.Show(TutorialKeys.Strike);
            if (target is not null && _brain.Any) view.AutoPlayerPress();
        }

        if (_brain.Any && target is not null) _ecsWorld.NewEntity(new AutoPlayerScreenTapSignal { WorldPos = target.Value });
    }

    private static Vector3 PositionOf(Entity enemy) => enemy.Get<CombatUnit>().NavMeshAgent.Transform.Position;

    /// <summary>The index of the enemy nearest the start of the road, the first of equals; -1 when none stands at a finite place.</summary>
    private int FindClosestEnemy()
    {
        var (closest, nearestZ) = (-1, float.MaxValue);
        foreach (var (index, enemy) in _enemies.Index())
        {
            var z = PositionOf(enemy).Z;
            if (z < nearestZ) (closest, nearestZ) = (index, z);
        }

        return closest;
    }
}
