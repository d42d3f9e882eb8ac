/*
 * Decides how the run goes on once the brain carries CleanupStepTag, which AutoPlayerStateSystem
 * puts after a round. It clears the round's tags, then loads a level, restarts the whole run, or
 * destroys the brain, which leaves the state system with nothing to do. A run that ends in a loss
 * is first reported to two text files.
 */
namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>After a round: plays on, starts the whole run again on a wiped save, or ends it.</summary>
public sealed class CleanupStateSystem : IRunSystem
{
    private readonly Filter<AutoPlayerBrain, CleanupStepTag> _brain = null!;
    private readonly World _world = null!;
    private readonly AutoPlayerConfig _config = null!;
    private readonly WalletsFacade _wallets = null!;
    private readonly BoughtMonstersAmountPrefsManager _boughtMonstersAmountPrefsManager = null!;
    private bool _logInitiliazed;

    public void Run()
    {
        foreach (var entity in _brain) DoCleanup(entity);
    }

    private void DoCleanup(Entity entity)
    {
        entity.Remove<CleanupStepTag>();
        entity.Remove<UpdateStateTag>();
        entity.Remove<AllChestsAreOpenedTag>();
        entity.Remove<AllOffersAreBoughtTag>();

        ref var brain = ref entity.Get<AutoPlayerBrain>();
        var hasLost = brain.CurrentLevelRestartAmount > 0;
        // With a limit of 3, the first two failures play on and the third does not. After a win
        // CurrentLevel, counted from 0, has already moved on, so it equals the end level's number,
        // counted from 1, once that level is won.
        var playsOn = hasLost
            ? brain.CurrentLevelRestartAmount < _config.RestartLevelOnFailedAmount
            : ProgressionInfo.CurrentLevel != _config.EndLevelNumber;

        if (playsOn)
        {
            RestartLevel();
        }
        else if (brain.GameRestartAmount < _config.GameLoopAmount - 1)
        {
            // With GameLoopAmount 3, restarts happen at counts 0 and 1, which makes three runs; 0
            // and 1 both give a single run.
            RestartGame(ref brain);
        }
        else
        {
            if (hasLost) DoLog(brain);
            entity.Destroy();
        }
    }

    private void RestartLevel() => StateFactory.CreateState<NextLevelState>(_world);

    /// <summary>
    /// The brain comes by reference so that the new counts reach the stored component; changes to a
    /// copy would be lost.
    /// </summary>
    private void RestartGame(ref AutoPlayerBrain brain)
    {
        (brain.LevelWalkthroughMap, brain.CurrentLevelRestartAmount) = ([], 0);
        brain.GameRestartAmount++;

        // This also deletes the field's width, so the width has to be written again afterwards.
        Prefs.DeleteAll();
        Prefs.Set(MergeFieldWidth.Key, _config.Width);
        ProgressionInfo.CurrentLevel = 0;
        _boughtMonstersAmountPrefsManager.Amount = 1;
        _wallets.ClearReward();
        _wallets.Player.Amount = 0;
        RestartLevel();
    }

    private void DoLog(AutoPlayerBrain brain)
    {
        var failures = brain.LevelWalkthroughMap;
        var isClean = failures.Count == 0;
        Write("autobot_log.txt", failures
            .Select(level => $"· [Level = {level.Key}] [Amount = {level.Value}]\n")
            .Prepend($"Restart on <{brain.GameRestartAmount + 1}> loop:{(isClean ? " Clean" : "")}\n"));
        Write("autobot_diagram.txt", isClean ? ["Clean"] : failures.Select(level => $"· {level.Key}\t{level.Value}"));
        // Set only after both files are written, so the first report replaces both and later ones
        // append.
        _logInitiliazed = true;
    }

    // The first report replaces whatever an earlier start of the game left behind.
    private void Write(string file, IEnumerable<string> records)
    {
        var path = Path.Combine(Device.DataFolder, file);
        try
        {
            if (_logInitiliazed) File.AppendAllLines(path, records);
            else File.WriteAllLines(path, records);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The failure ends here, so the caller still gets to destroy the brain.
            Log.Error($"The automatic player could not write {path}: {error.Message}");
        }
    }
}
