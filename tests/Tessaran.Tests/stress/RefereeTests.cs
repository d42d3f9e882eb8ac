/*
 * Breaks one rule at a time in a running game and checks that the referee names it, then checks
 * that it accepts an unusual but valid payment. The referee gathers its violations as the game
 * steps, so a foul is followed by a step before the list is read.
 */
namespace Tessaran.Tests;

/// <summary>A clean run of the monkey means something only if its referee objects to what is wrong.</summary>
public sealed class RefereeTests
{
    /// <summary>
    /// The key is both the name of the theory case and the exact text looked for among the
    /// violations, so it has to match the referee's wording.
    /// </summary>
    private static readonly Dictionary<string, Action<Game>> Fouls = new()
    {
        ["the coins are negative"] = game => game.Wallets.Player.Amount = -1,
        ["two units share a tile"] = game => game.UnitOn(1).Set(new OnTile(0)),
        ["a round has a second battle"] = game =>
        {
            game.StartBattle();
            game.World.NewEntity<BattleStepTag>();
        },
        ["a round has a second result"] = game =>
        {
            game.EndRound(won: false, reward: 0);
            game.EndRound(won: false, reward: 0);
        },
        ["a round starts with a reward"] = game =>
        {
            game.Wallets.RoundReward.Amount = 50;
            game.World.NewEntity<AssetSpawnedTag>();
        },
        ["the pay is not the reward"] = game =>
        {
            game.EndRound(won: true, reward: 50);
            game.Wallets.TransitRewardToPlayer();
        },
    };

    public static TheoryData<string> Rules => [.. Fouls.Keys];

    [Theory, MemberData(nameof(Rules))]
    public void It_objects_when(string violation)
    {
        using var game = Game.OnBoard(BoardUnit.Robot(level: 0, tile: 0), BoardUnit.Robot(level: 1, tile: 1));
        var referee = new Referee(game);
        game.Step();
        // Without this check a violation that was there before could pass for an answer to the
        // foul.
        Assert.Empty(referee.Violations);

        Fouls[violation](game);
        game.Step();

        Assert.Contains(violation, referee.Violations);
    }

    /// <summary>The rating dialog comes first, so the won screen, and the stake it pays, come frames after the result.</summary>
    [Fact]
    public void It_lets_a_late_end_screen_pay_the_stake_of_a_round_that_earned_nothing()
    {
        using var game = Game.InLevel(Save.Veteran().Without(RateUs.SHOWN_KEY), content => content.RateUs.ShowFromLevel = 1);
        var referee = new Referee(game);
        game.Step();
        var coins = game.Coins;

        game.EndRound(won: true, reward: 0);
        Assert.True(game.IsShowing(ScreenIds.RateDialog));
        game.Tap("Later");
        game.Wait(3);

        // The reward is 0, so the 100 coins are the stake alone, and the referee must not report
        // them as a pay that differs from the reward.
        Assert.Equal(coins + 100, game.Coins);
        Assert.Empty(referee.Violations);
    }
}
