namespace Tessaran.Playtest;

public partial class GameDriver
{
    /// <summary>Ends the round without a battle, as if its kills had earned that reward.</summary>
    public void EndRound(bool won, int reward)
    {
        World.NewEntity(ScreenIds.NoMergeOverlay);
        Wallets.RoundReward.Amount = reward;
        if (won) StateFactory.CreateState<RoundCompletedState>(World);
        else StateFactory.CreateState<RoundFailedState>(World);
        Step();
    }

    /// <summary>Waits out an end screen that has been answered, until the next round stands in plain view.</summary>
    public void EnterNextRound()
    {
        WaitUntil(() => !Any<RoundCompletedState>() && !Any<RoundFailedState>());
        EnterLevel();
    }
}
