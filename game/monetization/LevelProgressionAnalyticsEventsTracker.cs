/*
 * Adds failed and restarted rounds to what the base tracker reports, reading both from filters
 * that pair a round state with StateEnter.
 */
using Progression = UAnalytics.Trackers.LevelProgressionTracker;

namespace UAnalytics.Samples.LevelProgressionTracker;

/// <summary>A fuller tracker that also reports lost and restarted rounds. The game does not register it.</summary>
public sealed class LevelProgressionAnalyticsEventsTracker : AnalyticsTracker
{
    private readonly Filter<RoundFailedState, StateEnter> _onRoundFailed = null!;
    private readonly Filter<RestartRoundState, StateEnter> _onRoundRestart = null!;

    public override void Run()
    {
        base.Run();
        // Tests for a match instead of looping, so several matching entities in one run still
        // submit one event.
        if (!_onRoundFailed.IsEmpty) Progression.SubmitLevelFailedEvent();
        if (!_onRoundRestart.IsEmpty) Progression.SubmitLevelRestartedEvent();
    }

    protected override void DescribeLevel()
    {
        // The base goes first, so these two fixed values stand over any it sets for the same
        // fields.
        base.DescribeLevel();
        Progression.SetCurrentLocationName("non_specified");
        Progression.SetCurrentLevelType("regular");
    }
}
