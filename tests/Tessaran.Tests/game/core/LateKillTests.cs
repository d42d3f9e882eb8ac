/*
 * A lost round with a reward of 40 pays 60, half as much again, and a foe killed afterwards must
 * change neither reward nor coins.
 */
namespace Tessaran.Tests;

public sealed class LateKillTests
{
    [Fact]
    public void A_kill_after_the_defeat_leaves_the_reward_at_what_was_paid()
    {
        using var game = Game.OnBoard(BoardUnit.Robot(level: 0, tile: 0));
        game.StartBattle();
        var coins = game.Coins;
        game.EndRound(won: false, reward: 40);

        game.Foes.First.Add<DisableSignal>();
        game.Step();

        Assert.Equal((60, coins + 60), (game.Wallets.RoundReward.Amount, game.Coins));
    }
}
