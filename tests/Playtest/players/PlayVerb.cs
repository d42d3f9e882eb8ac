/*
 * Plays one game with a scripted player and sums up its rounds in a report. Run builds the game
 * and the player and pulls rounds out of Campaign, which hands each one over as it ends, so the
 * console shows progress during the run. Summarise comes last because it goes through the finished
 * list many times.
 */
namespace Tessaran.Playtest;

/// <summary>Plays the campaign from its start, without a window and as fast as it can.</summary>
public static class PlayVerb
{
    /// <summary>
    /// Counts losses in a row, since a win sets the streak back to 0.
    /// </summary>
    private const int LossesBeforeGivingUp = 10;

    public static Report Run(Session session)
    {
        using var game = new GameDriver(session.NewOptions());
        ScriptedPlayer player = session.Arguments.Text("--style") switch
        {
            null or "careful" => new CarefulPlayer(game),
            "idle" => new IdlePlayer(game),
            _ => throw new UsageException("--style is careful or idle."),
        };

        List<Round> rounds = [];
        foreach (var round in Campaign(game, player, session.Arguments.Number("--levels", 30)))
        {
            Console.WriteLine(round);
            rounds.Add(round);
        }

        return Summarise(rounds);
    }

    /// <summary>Round after round until that many are won, the game stalls or the player gives up.</summary>
    public static IEnumerable<Round> Campaign(GameDriver game, ScriptedPlayer player, int levels)
    {
        for (int won = 0, streak = 0; won < levels && streak < LossesBeforeGivingUp;)
        {
            var round = Round.Play(game, player);
            yield return round;
            // The stalled round has already been handed over, so Summarise still counts it and
            // marks the report as failed.
            if (round.Outcome == Outcome.Stalled) break;

            (won, streak) = round.Outcome == Outcome.Won ? (won + 1, 0) : (won, streak + 1);
        }
    }

    private static Report Summarise(List<Round> rounds)
    {
        var losses = rounds.FindAll(round => round.Outcome == Outcome.Lost);
        var stalls = rounds.Count(round => round.Outcome == Outcome.Stalled);
        var units = rounds.SelectMany(round => round.Army).ToList();
        // DefaultIfEmpty puts a single 0 in place of an empty list, on which Min and Max would
        // throw. Unit levels count from 0 and three of them make a tier: levels 0 to 2 give tier
        // 1, level 7 gives 7 / 3 + 1 = 3.
        return new Report { Failed = stalls > 0 }
            .Add("levels_won", rounds.Count(round => round.Outcome == Outcome.Won))
            .Add("rounds_lost", losses.Count)
            .Add("worst_streak", losses.CountBy(round => round.Level).Select(streak => streak.Value).DefaultIfEmpty().Max())
            .Add("first_loss_level", losses.FirstOrDefault()?.Level ?? 0)
            .Add("shortest_round_s", rounds.Select(round => round.Seconds).DefaultIfEmpty().Min())
            .Add("longest_round_s", rounds.Select(round => round.Seconds).DefaultIfEmpty().Max())
            .Add("kinds_owned", units.DistinctBy(unit => unit.Type).Count())
            .Add("top_tier", units.Select(unit => unit.Level / 3 + 1).DefaultIfEmpty().Max())
            .Add("most_in_view", rounds.Select(round => round.MostInView).DefaultIfEmpty().Max())
            .Add("stalls", stalls);
    }
}
