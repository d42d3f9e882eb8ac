using System.Diagnostics;

namespace Tessaran.Playtest;

/// <summary>
/// Times the heaviest level against a full late army: in the window at play size with every frame drawn, then without one
/// at larger crowds. The game runs on a fixed step, so every run plays the same fight; only the clock differs.
/// </summary>
public static class BenchVerb
{
    private const float BattleSeconds = 60;
    private const float CrowdSeconds = 20;
    private const float IdleSeconds = 5;
    private const int HitchFrames = 3;
    private static readonly int[] Crowds = [125, 250, 500];

    public static Report Run(Session session)
    {
        // As the game does at its start: else the solver's first compile would show as a hitch that no player meets.
        _ = PhysicsWarmUp.Start();
        var firstFrame = StartTimer.SecondsToFirstFrame(session);
        var report = new Report();
        var hitches = InWindow(session, report);
        foreach (var units in Crowds) report.Add($"update_ms_{units}", Crowd(session, units));

        using var self = Process.GetCurrentProcess();
        report
            .Add("resident_mb", self.PeakWorkingSet64 / (1024d * 1024))
            .Add("first_frame_s", firstFrame)
            .Add("merge_hitch_ms", hitches.Merge)
            .Add("shot_hitch_ms", hitches.Shot)
            .Add("death_hitch_ms", hitches.Death);
        return File.Exists("/proc/loadavg") ? report.Add("load", File.ReadAllText("/proc/loadavg").Split(' ')[0]) : report;
    }

    private static (double Merge, double Shot, double Death) InWindow(Session session, Report report)
    {
        using var window = new GameWindow();
        window.Resize(540, 960);
        var (level, _) = Heaviest.Find(new GameContent());
        var options = Heaviest.Army(level).In(session.NewOptions()) with { ScreenWidth = window.Width, ScreenHeight = window.Height };
        using var game = new GameDriver(options);
        var meter = new Meter(game, window);
        game.EnterLevel();

        // The first hint comes a few seconds after the level, and is no part of an idle board.
        game.Wait(IdleSeconds);
        meter.Restart();
        game.Wait(IdleSeconds);
        var idleBytes = meter.Samples.Average(sample => sample.Bytes);

        double merge;
        meter.Restart();
        using (var merged = new Moment(game, meter, () => game.Board.Length < Heaviest.ArmySize))
        {
            game.Drag(Heaviest.TwinTile, Heaviest.TwinTile + 1);
            game.Wait(0.5f);
            merge = Hitch(meter.Samples, merged.Frame);
        }

        game.StartBattle();
        meter.Restart();
        var processorTime = Process.GetCurrentProcess().TotalProcessorTime;
        var figures = 0;
        using var shot = new Moment(game, meter, game.Any<Projectile>);
        using var death = new Moment(game, meter, () => game.Allies.Count + game.Foes.Count < figures);
        for (var left = BattleSeconds; left > 0 && !game.RoundIsOver; left -= game.FrameTime)
        {
            game.Step();
            figures = Math.Max(figures, game.Allies.Count + game.Foes.Count);
        }

        var battle = meter.Samples;
        report
            .Add("figures", figures)
            .Add("triangles", (int)Meter.Median(battle.Select(sample => (double)sample.Triangles)))
            .Add("frame_ms_median", Meter.Median(battle.Select(sample => sample.FrameMs)))
            .Add("frame_ms_p99", Meter.Percentile(battle.Select(sample => sample.FrameMs), 0.99))
            .Add("update_ms_median", Meter.Median(battle.Select(sample => sample.UpdateMs)))
            .Add("alloc_kb_per_frame", battle.Average(sample => sample.Bytes) / 1024)
            .Add("idle_alloc_bytes_per_frame", idleBytes)
            .Add("battle_frames", battle.Count)
            .Add("cpu_ms_per_frame", (Process.GetCurrentProcess().TotalProcessorTime - processorTime).TotalMilliseconds / battle.Count);
        return (merge, Hitch(battle, shot.Frame), Hitch(battle, death.Frame));
    }

    /// <summary>The slowest of the few frames from the one in which something first happened.</summary>
    private static double Hitch(IReadOnlyList<Sample> frames, int first) =>
        first < 0 ? double.NaN : frames.Skip(first).Take(HitchFrames).Max(sample => sample.FrameMs);

    private static double Crowd(Session session, int units)
    {
        var (level, plan) = Heaviest.Find(new GameContent());
        var crowd = Heaviest.Crowd(plan, units);
        using var game = new GameDriver(Heaviest.Army(level).In(session.NewOptions()), () =>
        {
            var content = new GameContent();
            content.Campaign.Plans[content.Campaign.List.Levels[level]] = crowd;
            return content;
        });
        var meter = new Meter(game);
        game.EnterLevel();
        game.StartBattle();
        meter.Restart();
        game.TryWaitUntil(() => game.RoundIsOver, CrowdSeconds);
        return Meter.Median(meter.Samples.Select(sample => sample.UpdateMs));
    }
}
