using System.Diagnostics;

namespace Tessaran.Playtest;

/// <summary>
/// Kills the real program at random moments of a round, and checks what its save then holds. Needs a display and xdotool.
/// </summary>
public static class KillVerb
{
    private const double OldestSeconds = 1;

    public static Report Run(Session session)
    {
        var kills = session.Arguments.Number("--kills", 50);
        var random = new Random(session.Arguments.Number("--seed", 0));
        var (unreadable, oldest, slowest) = (0, 0d, 0d);

        // One whole round first, to know how long the moments to choose from are.
        var span = Stopwatch.StartNew();
        using (var rehearsal = new Victim(session.Folder))
        {
            while (!rehearsal.HasWon)
            {
                if (span.Elapsed.TotalMinutes > 5) throw new TimeoutException($"The game got no further than {rehearsal.Stage}.");
                rehearsal.Play();
            }
        }

        span.Stop();
        List<string> stages = [];
        for (var kill = 0; kill < kills; kill++)
        {
            var (moment, clock) = (span.Elapsed * 1.2 * random.NextDouble(), Stopwatch.StartNew());
            using var victim = new Victim(session.Folder);
            while (clock.Elapsed < moment) victim.Play();

            if (victim.Kill() is { } age) oldest = Math.Max(oldest, age);
            else unreadable++;
            slowest = Math.Max(slowest, victim.SlowestSave);
            stages.Add(victim.Stage);
        }

        Console.WriteLine(string.Join(", ", stages.CountBy(stage => stage).Select(stage => $"{stage.Value} {stage.Key}")));
        return new Report { Failed = unreadable > 0 || oldest > OldestSeconds }
            .Add("kills", kills)
            .Add("unreadable", unreadable)
            .Add("oldest_s", oldest)
            .Add("slowest_save_s", slowest);
    }
}
