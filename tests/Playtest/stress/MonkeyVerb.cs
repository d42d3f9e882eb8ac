namespace Tessaran.Playtest;

/// <summary>Lets the monkey loose, and now and then has the careful player prove that a round can still be finished.</summary>
public static class MonkeyVerb
{
    private const int FramesBetweenTakeOvers = 7000;

    public static Report Run(Session session)
    {
        var options = session.NewOptions();
        using var game = new GameDriver(options);
        var (referee, monkey) = (new Referee(game), new Monkey(game, options.Seed));
        referee.Objected += violation => Console.Error.WriteLine(
            $"frame {referee.Frames}: {violation} (level {ProgressionInfo.CurrentLevel + 1}, {game.Coins} coins, "
            + $"reward {game.Wallets.RoundReward.Amount})");
        var deadEnds = 0;

        var frames = session.Arguments.Number("--frames", 100_000);
        for (var frame = 1; frame <= frames; frame++)
        {
            // A throw counts as an error, and the run goes on from a new start so that it still reaches its last line.
            try
            {
                monkey.PlayFrame();
                if (frame % FramesBetweenTakeOvers == 0 || frame == frames) deadEnds += TakeOver(game, monkey, referee);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                monkey.Crash();
            }
        }

        Console.WriteLine(monkey.Reach);
        return new Report { Failed = referee.Violations.Count + deadEnds > 0 }
            .Add("frames", frames)
            .Add("rounds", referee.Rounds)
            .Add("errors", session.Errors)
            .Add("violations", referee.Violations.Count)
            .Add("dead_ends", deadEnds);
    }

    /// <summary>1 if the careful player could not finish the round from where the monkey left it.</summary>
    private static int TakeOver(GameDriver game, Monkey monkey, Referee referee)
    {
        monkey.HandOver();
        if (Round.Play(game, new CarefulPlayer(game)) is not { Outcome: Outcome.Stalled } stalled) return 0;

        Console.Error.WriteLine($"frame {referee.Frames}: dead end: {stalled}");
        game.Relaunch();
        return 1;
    }
}
