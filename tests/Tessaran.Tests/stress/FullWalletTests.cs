/*
 * Checks that paying into a wallet stops at int.MaxValue instead of wrapping to a negative number.
 * Each entry of PayIns performs one payment in a running game and returns the wallet it went to.
 * Its key becomes a theory case through Ways, so a new way of paying needs just a new entry.
 */
using Modules.Tessaran.CheatConsole.UI;
using static Tessaran.Playtest.GameDriver;

namespace Tessaran.Tests;

/// <summary>Every way of paying in that play offers, into a wallet one coin short of the largest integer.</summary>
public sealed class FullWalletTests
{
    /// <summary>
    /// One below the limit, so a payment of two coins or more would overflow.
    /// </summary>
    private const int AllButFull = int.MaxValue - 1;

    private static readonly Dictionary<string, Func<Game, Wallet>> PayIns = new()
    {
        ["a sale"] = game =>
        {
            game.Sell(0);
            return game.Wallets.Player;
        },
        ["the coin cheat"] = game =>
        {
            game.OpenConsole();
            game.PressCheat("100,000 coins");
            return game.Wallets.Player;
        },
        ["a coin increaser"] = game =>
        {
            FindElement("Coins")!.SceneObject.Add(new CoinIncreaser()).Init(game.World, default);
            game.Tap("Coins");
            return game.Wallets.Player;
        },
        // Late level gold is shared among few foes, so the round reward fills up from nothing.
        ["the kills of a rich level"] = game =>
        {
            game.MarchIntoCombat();
            game.Kill(game.Foes.ToArray());
            game.Wait(0.5f);
            return game.Wallets.RoundReward;
        },
    };

    public static TheoryData<string> Ways => [.. PayIns.Keys];

    [Theory, MemberData(nameof(Ways))]
    public void A_wallet_that_is_all_but_full_fills_up_and_stays_full(string way)
    {
        var save = Save.Veteran(level: 2, coins: AllButFull).WithBoard(BoardUnit.Robot(0, tile: 0), BoardUnit.Robot(0, tile: 1));
        using var game = Game.InLevel(save, content =>
        {
            content.WithArena(new AreaPlan(10) { Groups = [new(CombatUnitType.Robot, Level: 0, Count: 3)] });
            // More than the 2,147,483,647 that an integer holds, so the round reward has to be
            // capped too, although it starts at 0.
            content.LevelGold.Values = [3e9f];
            DormantConsole.Register(content);
        });

        Assert.Equal(int.MaxValue, PayIns[way](game).Amount);
    }
}
