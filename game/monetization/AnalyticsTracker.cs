/*
 * Turns state entries and the level spawn signal into calls to LevelProgressionTracker. The
 * conditions are checked independently, so several can be reported in one run.
 */
namespace Modules.Tessaran.Analytics.Systems;

/// <summary>Tells analytics which level is up, when its play begins and when it is won. Lost rounds send nothing.</summary>
public class AnalyticsTracker : IRunSystem
{
    private readonly Filter<NextLevelState, StateEnter> _nextLevelEnter = null!;
    private readonly Filter<GamePlayState, StateEnter> _gamePlayEnter = null!;
    private readonly Filter<RoundCompletedState, StateEnter> _roundCompletedEnter = null!;
    private readonly Filter<LevelSpawnedSignal> _levelSpawnedSignal = null!;
    private readonly Filter<AddressableLevelAsset> _levelAsset = null!;

    public virtual void Run()
    {
        // The number sent is CurrentLevel plus one, so a value of 0 is reported as level 1.
        if (!_nextLevelEnter.IsEmpty) LevelProgressionTracker.SetCurrentLevelNumber(ProgressionInfo.CurrentLevel + 1);
        if (!_levelSpawnedSignal.IsEmpty) DescribeLevel();
        // Comes after the number and the name, so a level that spawns and starts in the same frame
        // has both set before its start event.
        if (!_gamePlayEnter.IsEmpty) LevelProgressionTracker.SubmitLevelStartedEvent();
        if (!_roundCompletedEnter.IsEmpty) LevelProgressionTracker.SubmitLevelCompletedEvent();
    }

    /// <summary>
    /// Sends the TargetAddres of the level asset as the name, and sends nothing when there is no
    /// asset. A subclass can replace this step and keep the order in Run.
    /// </summary>
    protected virtual void DescribeLevel()
    {
        foreach (var asset in _levelAsset)
            LevelProgressionTracker.SetCurrentLevelName(asset.Get<AddressableLevelAsset>().TargetAddres);
    }
}
