/*
 * Clears the hint on a pick-up, starts a timer on a drop or a new level, and points at a pair when
 * a timer has lost its WaitTimer. The steps themselves are in MergeHints.
 */
namespace Modules.MergeMechanic;

/// <summary>The board's own merge hint, which knows nothing of battles. Not registered: the game brings its own.</summary>
public sealed class MergeHintSystem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<MergeHintInitTag>.Without<WaitTimer> _init = null!;
    private readonly Filter<MergeHintTag> _hinted = null!;
    private readonly Filter<MergeUnit> _units = null!;
    private readonly Filter<DragStartSignal> _dragStart = null!;
    private readonly Filter<DragEndSignal> _dragEnd = null!;
    private readonly World _world = null!;
    private readonly HintConfig _hintConfig = null!;

    public void Run()
    {
        if (_dragStart.Any) MergeHints.Clear(_hinted);
        // No check is made for a timer already running, so two drops within the delay start two
        // timers, and each points at a pair when it ends.
        if (_dragEnd.Any || _levelSpawned.Any) MergeHints.StartTimer(_world, _hintConfig);

        foreach (var timer in _init)
        {
            timer.Destroy();
            MergeHints.PointAtPair(_units);
        }
    }
}
