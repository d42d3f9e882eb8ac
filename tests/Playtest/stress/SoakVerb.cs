/*
 * Plays the same level over and over in one running game and fails the report if the last census
 * shows growth over an early one. Each round settles, is counted if due, gets its purse and is
 * fought; then level and board are put back, which must happen before the next level is built. A
 * stalled battle throws instead of counting as lost.
 */
namespace Tessaran.Playtest;

/// <summary>Plays one level again and again with the same army and purse, and compares what is alive early and late.</summary>
public static class SoakVerb
{
    // By then the pools have filled.
    private const int FirstCountedRound = 10;
    private const int PurchasesPerRound = 4;
    private const float SecondsToSettle = 6;

    public static Report Run(Session session)
    {
        var rounds = session.Arguments.Number("--rounds", 100);
        var level = session.Arguments.Number("--level", 13) - 1;
        var save = Save.Veteran(level).WithBoard(Army(session.Arguments.Text("--army"))).WithOpenTiles(16);
        using var game = new GameDriver(save.In(session.NewOptions()));
        var player = new CarefulPlayer(game);
        var (first, last, won) = (default(Census), default(Census), 0);

        player.ReachBoard();
        for (var number = 1; number <= rounds; number++)
        {
            game.Wait(SecondsToSettle);
            // Both censuses precede the round's purchases and battle. With 100 rounds they follow
            // 9 and 99 battles; with 10 or fewer both fall in the last round, with no battle
            // between them.
            if (number == Math.Min(FirstCountedRound, rounds)) first = Census.Take(game);
            if (number == rounds) last = Census.Take(game);

            // Set, not added to, so that winnings do not pile up from round to round.
            game.Wallets.Player.Amount = PurchasesPerRound * game.Content.Prices.UnitPrice(new BoughtMonstersAmountPrefsManager());
            game.World.NewEntity<UpdateMergePanelTag>();
            var round = Round.Play(game, player);
            if (round.Outcome == Outcome.Stalled) throw new TimeoutException($"Round {number}: {round}");
            if (round.Outcome == Outcome.Won) won++;

            Rewind(save, level);
            player.ReachBoard();
        }

        return Compare(first!, last ?? throw new UsageException("--rounds is at least 1.")).Add("won", won).Add("lost", rounds - won);
    }

    private static BoardUnit[] Army(string? strength)
    {
        var (count, level) = strength switch
        {
            null or "strong" => (10, UnitLevels.Max),
            "weak" => (2, 0),
            _ => throw new UsageException("--army is strong or weak."),
        };
        var kinds = Enum.GetValues<CombatUnitType>();
        return [.. Enumerable.Range(0, count).Select(tile => new BoardUnit(kinds[tile % kinds.Length], level, tile))];
    }

    /// <summary>The board is read from the save whenever a level is built.</summary>
    private static void Rewind(Save save, int level)
    {
        ProgressionInfo.CurrentLevel = level;
        // Only text goes back; numbers other than the level keep what play has made of them.
        foreach (var (key, value) in save)
            if (value is string text) Prefs.Set(key, text);
    }

    private static Report Compare(Census first, Census last)
    {
        if (last.ObjectsAddedSince(first).Take(12).ToList() is [_, ..] added) Console.WriteLine(string.Join(", ", added));

        var report = new Report { Failed = last.GrownSince(first).Any() };
        // Figures are paired by position, so both censuses must list them in the same order.
        foreach (var (early, late) in first.Figures.Zip(last.Figures))
            report.Add($"{early.Name}_first", early.Value).Add($"{late.Name}_last", late.Value);
        return report;
    }
}
