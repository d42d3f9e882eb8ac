/*
 * Holds the start, show and clear steps of a merge hint, which pass state on through tags:
 * MergeHintTag lasts as long as the hint, while the added and clear signals tell the view of each
 * change.
 */
namespace Modules.MergeMechanic;

/// <summary>The steps that the two merge-hint systems share.</summary>
internal static class MergeHints
{
    /// <summary>
    /// The tag and the WaitTimer are set together, because callers take a tag without a WaitTimer
    /// for a finished wait.
    /// </summary>
    public static void StartTimer(World world, HintConfig config) =>
        world.NewEntity<LevelEntityTag>().Set(new MergeHintInitTag()).Set(new WaitTimer { RemainingTime = config.HintDelay });

    public static void PointAtPair(Filter units)
    {
        // With no pair to merge, nothing is tagged and no hint appears.
        if (BoardQueries.FindMergePair(units) is not var (a, b)) return;

        foreach (var unit in (ReadOnlySpan<Entity>)[a, b])
        {
            unit.Add<MergeHintTag>();
            unit.Add<MergeHintAddedSignal>();
        }
    }

    public static void Clear(Filter<MergeHintTag> hinted)
    {
        foreach (var unit in hinted)
        {
            unit.Add<MergeHintClearSignal>();
            unit.Remove<MergeHintTag>();
            unit.Remove<WaitTimer>();
        }
    }
}
