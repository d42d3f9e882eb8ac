/*
 * Runs the hint's cycle during the merge step. A drop, a new level or a purchase starts a timer,
 * its end tags a pair through MergeHints, and the next pick-up or the end of the step clears the
 * tags.
 */
namespace Modules.Tessaran.MergeHint.Systems;

/// <summary>Points out a pair that would merge once the player has left the board alone for a while.</summary>
public sealed class CustomMergeHintSystem : IRunSystem
{
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<RoundCompletedState> _roundCompleted = null!;
    private readonly Filter<PurhaceMergeUnitSignal> _unitSpawn = null!;
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<MergeHintInitTag> _hint = null!;
    /// <summary>
    /// A timer entity that no longer has its WaitTimer has finished waiting.
    /// </summary>
    private readonly Filter<MergeHintInitTag>.Without<WaitTimer> _init = null!;
    private readonly Filter<MergeHintTag> _hinted = null!;
    private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag, StoneUnitTag> _units = null!;
    private readonly Filter<DragStartSignal> _dragStart = null!;
    private readonly Filter<DragEndSignal> _dragEnd = null!;
    private readonly Filter<DragTargetTag> _dragging = null!;
    private readonly World _world = null!;
    private readonly HintConfig _hintConfig = null!;

    public void Run()
    {
        var mergeStepIsOver = _battleStep.Any || _roundCompleted.Any;
        if (mergeStepIsOver || _dragStart.Any) MergeHints.Clear(_hinted);
        if (mergeStepIsOver) return;

        // Only one timer runs at a time, and later events do not restart it. With a delay of 5 s,
        // drops at 0 s and 3 s give a hint due at 5 s.
        if ((_dragEnd.Any || _levelSpawned.Any || _unitSpawn.Any) && _hint.IsEmpty) MergeHints.StartTimer(_world, _hintConfig);

        foreach (var timer in _init)
        {
            // The timer is used up even if a unit is in the air and no pair is shown; the drop
            // that follows can then start a new one.
            timer.Destroy();
            if (_dragging.IsEmpty) MergeHints.PointAtPair(_units);
        }
    }
}
