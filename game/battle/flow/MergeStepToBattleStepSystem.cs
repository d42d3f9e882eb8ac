/*
 * Switches the game from merging to fighting once a MergeStepEndedSignal exists and the sell-pit
 * tutorial is not active. Before that check, each Run turns the raycaster back on for a new level
 * and notes the camera that a cheat chose. StartBattleStep then enables the combat areas, creates
 * the entities that other systems filter on, and swaps the camera and the overlay.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Starts the battle step when the player asks to fight: the board stops listening and the camera eases in.</summary>
public sealed class MergeStepToBattleStepSystem : IInitSystem, IRunSystem
{
    public const int BattleCameraId = 1;

    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<SwitchCameraCheatSignal> _cameraCheats = null!;
    private readonly Filter<SellPitTutorialActiveTag> _sellPitTutorial = null!;
    private readonly Filter<MergeStepEndedSignal> _fightRequested = null!;
    private readonly Filter<CombatTriggerArea> _areas = null!;
    private readonly Filter<CameraPoint> _cameraPoints = null!;
    private readonly MergeToBattleConfig _config = null!;
    private readonly World _world = null!;
    private SceneRaycaster _raycaster = null!;
    /// <summary>
    /// A cheat's choice outlasts the battle and the level, since only another cheat replaces it.
    /// </summary>
    private int _nextCameraID = BattleCameraId;

    public void Init() => _raycaster = Camera.Main.SceneObject.Require<SceneRaycaster>();

    public void Run()
    {
        if (_levelSpawned.Any) _raycaster.Enabled = true;

        // Cheats are read ahead of the fight request, so one given in the same frame already
        // counts for this battle.
        foreach (var cheat in _cameraCheats)
            if (cheat.Get<SwitchCameraCheatSignal>() is { Merge: false } choice) _nextCameraID = choice.ID;

        // Several presses in one frame start the battle once.
        if (_fightRequested.Any && _sellPitTutorial.IsEmpty) StartBattleStep();
    }

    private void StartBattleStep()
    {
        foreach (var area in _areas) area.Get<CombatTriggerArea>().Collider.Enabled = true;

        // The movement systems look for a BattleStepTag without a WaitTimer, so units stay put
        // until the timer is gone.
        _world.NewEntity<LevelEntityTag>().Set(new BattleStepTag()).Set(new WaitTimer(_config.TransitionDelay));
        _world.NewEntity<BattleStepStartedSignal>();
        _world.NewEntity<ConvertUnitsSignal>();

        // Stays off through the battle; the next LevelSpawnedSignal turns it on again.
        _raycaster.Enabled = false;
        foreach (var point in _cameraPoints) _world.NewEntity(point.Get<CameraPoint>().SeenThrough(_nextCameraID));
        Camera.Main.IsOrthographic = false;
        _world.NewEntity(ScreenIds.NoMergeOverlay);
    }
}
