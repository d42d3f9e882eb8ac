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
    private readonly World _world = null!;
    private readonly TutorialStepsConfig _config = null!;
    private bool _armed;

    public void Run()
    {
        if (_levelSpawned.Any)
            _armed = _config.Enabled && ProgressionInfo.CurrentLevel == exectureOnLevel && Prefs.GetInt(TutorialKeys.Strike) == 0;
        if (!_armed || _battleStep.IsEmpty || _powerupReady.IsEmpty) return;

        _armed = false;
        var target = FindClosestEnemy();
        foreach (var overlay in _uiView)
        {
            var view = overlay.Get<TutorialReinforcementsView>().View;
            if (target is not null) view.SetHandPos(target.Value);
            view.Show(TutorialKeys.Strike);
            if (_brain.Any) view.AutoPlayerPress();
        }

        if (_brain.Any && target is not null) _world.NewEntity(new AutoPlayerScreenTapSignal { WorldPos = target.Value });
    }

    /// <summary>Where the enemy nearest the start of the road stands; the first of equals.</summary>
    private Vector3? FindClosestEnemy()
    {
        Vector3? closest = null;
        foreach (var enemy in _enemies)
        {
            var position = enemy.Get<CombatUnit>().NavMeshAgent.Transform.Position;
            if (closest is null || position.Z < closest.Value.Z) closest = position;
        }

        return closest;
    }
}
