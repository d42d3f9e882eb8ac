/*
 * Keeps the level's stock of strikes and turns taps into falling ones. StartLevel resets the
 * stock, a granted fight opens it, and each Run then charges before it spends, so a fresh charge
 * can be used at once. The cooldown is held twice: as a WaitTimer on the charge entity, whose
 * absence means the charge is done, and as _lastTimeStore, which only feeds the bar.
 * RestartCooldown sets both together. SpawnStrike leaves the fall and the blast to
 * PowerupMovementSystem.
 */
namespace Modules.Tessaran.Powerup.Systems;

/// <summary>From the second level on, charges strikes during the battle and spends one wherever the road is tapped.</summary>
public sealed class PowerupEngageSystem : IRunSystem
{
    /// <summary>
    /// Differs from 0, which is an empty stock that is already charging; this value makes Run call
    /// StartCharging.
    /// </summary>
    private const int NotCharging = -1;
    private const int TutorialLevel = 1;
    private const float MarkerHeight = 0.2f;

    private readonly Filter<NextLevelState, StateEnter> _levelStarted = null!;
    private readonly Filter<MergeStepEndedSignal> _fightRequested = null!;
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<GamePlayState, GameState> _playing = null!;
    private readonly Filter<OnPowerupStoredSignal> _storedSignals = null!;
    private readonly Filter<AdditionalPowerUpTag> _charges = null!;
    private readonly Filter<AdditionalPowerUpTag, WaitTimer> _charging = null!;
    private readonly Filter<ReinforcementsPanelView> _panels = null!;
    private readonly Filter<OnScreenTapDown> _taps = null!;
    private readonly Filter<AutoPlayerBrain> _brain = null!;
    private readonly Filter<AutoPlayerScreenTapSignal> _simulatedTaps = null!;
    private readonly Filter<BossTag, ActiveTag, MergeUnit> _fightingBosses = null!;
    private readonly AdditionalPowerUpConfig _config = null!;
    private readonly AdditionalPowerUpViewConfig _views = null!;
    private readonly TimeService _time = null!;
    private readonly World _world = null!;
    private int _storedPowerups = NotCharging;
    private float _lastTimeStore;
    private bool _enabled;
    private bool _canDeploy;
    /// <summary>
    /// While true, no cooldown is running and Run skips Charge, until UseCharge clears it.
    /// </summary>
    private bool _capReached;
    private bool _tutorial;

    public int StoredPowerups
    {
        get => _storedPowerups;
        private set
        {
            _storedPowerups = value;
            foreach (var panel in _panels) panel.Get<ReinforcementsPanelView>().View.UpdatePowerupCount(value);
        }
    }

    public bool IsBossBattle => _fightingBosses.Any;

    /// <summary>Whether the point lies in the box or on its faces. Nothing here needs it; the strike's fall has its own.</summary>
    public static bool Contains(BoxCollider box, Vector3 position) => PowerupMovementSystem.Contains(box, position);

    /// <summary>The very first charge comes twice as fast, so that its tutorial shows before the fight is over.</summary>
    private float Cooldown => _config.cooldown * (_tutorial ? 0.5f : 1);

    public void Run()
    {
        if (_levelStarted.Any) StartLevel();
        if (!_enabled) return;

        _storedSignals.DestroyAll();

        // A request to fight may have been turned down.
        if (_fightRequested.Any && _battleStep.Any) _canDeploy = true;
        if (_playing.IsEmpty || !_canDeploy) return;

        if (_storedPowerups == NotCharging) StartCharging();
        if (!_capReached) Charge();

        // A simulated tap is destroyed as it is read, even with no charge to spend, so it is not
        // kept for later. While a brain exists, real taps are ignored.
        var point = _brain.Any ? TakeSimulatedTap() : TappedPoint();
        if (point is null || _storedPowerups < 1) return;

        SpawnStrike(point.Value);
        UseCharge();
    }

    /// <summary>
    /// Writes the field and not the property, so the panel keeps its old count until StartCharging
    /// sets 0.
    /// </summary>
    private void StartLevel()
    {
        (_storedPowerups, _canDeploy, _capReached) = (NotCharging, false, false);
        _tutorial = ProgressionInfo.CurrentLevel == TutorialLevel;
        _enabled = ProgressionInfo.CurrentLevel >= TutorialLevel;
    }

    private void StartCharging()
    {
        _world.NewEntity<LevelEntityTag>().Add<AdditionalPowerUpTag>();
        StoredPowerups = 0;
        // Needs the entity made above: with no timer on it, Charge would count a strike as ready
        // at once.
        RestartCooldown();
    }

    private void Charge()
    {
        if (_charging.IsEmpty)
        {
            // Cleared before RestartCooldown, so only the first charge is halved: with a cooldown
            // of 10 it takes 5, and the next takes 10.
            _tutorial = false;
            if (_storedPowerups >= _config.maxCount) return;

            StoredPowerups++;
            _world.NewEntity<OnPowerupStoredSignal>();
            _capReached = _storedPowerups == _config.maxCount;
            if (_capReached) return;

            RestartCooldown();
        }

        var progress = Maths.InverseLerp(0, Cooldown, _time.Time - _lastTimeStore);
        foreach (var panel in _panels) panel.Get<ReinforcementsPanelView>().View.UpdateReinforcementsCooldown(progress);
    }

    private void RestartCooldown()
    {
        _lastTimeStore = _time.Time;
        foreach (var charge in _charges) charge.Set(new WaitTimer(Cooldown));
    }

    private Vector3? TakeSimulatedTap()
    {
        if (_simulatedTaps.IsEmpty) return null;

        var point = _simulatedTaps.Last.Get<AutoPlayerScreenTapSignal>().WorldPos;
        _simulatedTaps.DestroyAll();
        return point;
    }

    /// <summary>
    /// A boss battle lifts the limit of the screen zone, but the ray must still hit the road, or
    /// the result is null.
    /// </summary>
    private Vector3? TappedPoint() =>
        _taps.Any && (IsBossBattle || RoadTaps.PointerIsIn(_config.spawnRect)) ? RoadTaps.PointOn(_config.roadLayer) : null;

    private void SpawnStrike(Vector3 point)
    {
        var look = _views.GetView(0);
        var start = point + Vector3.Up * _config.spawnHeight;
        var entity = _world.NewEntity<LevelEntityTag>();
        look.View.Create(start).Spawn(entity, _world);
        look.ImpactFX.Create(point);

        var marker = look.TargetObject.Create(point with { Y = MarkerHeight });
        marker.Transform.LocalScale = Vector3.Zero;
        // The marker gets an entity of its own, timed slightly past the fall, because
        // PowerupMovementSystem still scales and hides it on landing.
        _world.NewEntity<LevelEntityTag>().Set(new UnityView(marker)).Set(new DestroyTag(_config.fallDuration + 0.01f));

        // SpawnTime is not set here; it comes from AdditionalPowerupViewComponent, and the fall is
        // timed from it.
        ref var strike = ref entity.Add<Components.Powerup>();
        (strike.TargetPos, strike.InitialPosition) = (point, start);
        (strike.TargetGameObject, strike.ScaleOverLifetime) = (marker, look.TargetScaleOverLifetime);
    }

    /// <summary>A full stock starts charging again from now; a cooldown that is running keeps its progress.</summary>
    private void UseCharge()
    {
        StoredPowerups--;
        foreach (var charge in _charges) charge.Add<OnAdditionalPowerUpSpawnSignal>();
        // Without this restart the next run would find no timer and store a strike at once: with a
        // cap of 3, spending one would leave 2 and jump straight back to 3.
        if (_capReached) RestartCooldown();
        _capReached = false;
    }
}
