using System.Collections.Concurrent;

namespace Tessaran.Tests;

/// <summary>Tests that load every core, and so run when nothing else does.</summary>
[CollectionDefinition(nameof(AloneOnTheMachine), DisableParallelization = true)]
public sealed class AloneOnTheMachine;

/// <summary>The real game's window as the X server shows it while the player drags its edge or its corner.</summary>
[Collection(nameof(AloneOnTheMachine))]
public sealed class ResizeTests
{
    private const int Row = 480, Across = 800;

    [DisplayFact]
    public void A_window_resized_on_a_busy_machine_never_shows_a_frame_drawn_for_another_width()
    {
        using var display = new VirtualDisplay();
        var log = display.DataHome["tessaran/log.txt"];
        display.StartProgram("Tessaran");
        Eventually.True(() => File.Exists(log) && File.ReadAllText(log).Contains("First frame shown"));
        var window = display.Run("xdotool search --name '^Tessaran$'");
        display.Run($"xdotool windowmove --sync {window} 0 0 windowsize --sync {window} 540 960");
        using var screen = new ServerPicture(display.Name!);

        // The world map at rest: the whole width drawn, the clouds of the start gone.
        Eventually.True(() => Seen(screen.Row(Row, Across)) == (540, 0));
        Thread.Sleep(2000);

        var stale = new ConcurrentQueue<(int Step, int Width, int Band, string Colour)>();
        var (done, step) = (false, 0);
        var watcher = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
            {
                var row = screen.Row(Row, Across);
                if (Seen(row) is { Band: > 0 } seen) stale.Enqueue((Volatile.Read(ref step), seen.Width, seen.Band, $"{row[seen.Width - 1]}"));
            }
        });
        using (new BusyCores(Environment.ProcessorCount - 1))
        {
            watcher.Start();
            foreach (var (width, height) in Drags())
            {
                display.Run($"xdotool windowsize {window} {width} {height}");
                Interlocked.Increment(ref step);
                Thread.Sleep(30);
            }
        }

        Eventually.True(() => Seen(screen.Row(Row, Across)) == (540, 0));
        Volatile.Write(ref done, true);
        watcher.Join();

        Assert.True(stale.IsEmpty, $"Frames drawn for a narrower window (step, width, band): {string.Join(", ", stale.Distinct())}");
    }

    // Widening and narrowing in 9-pixel steps, then the corner out and back in 10 by 5.
    private static IEnumerable<(int Width, int Height)> Drags()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            for (var width = 549; width <= 720; width += 9) yield return (width, 960);
            for (var width = 711; width >= 540; width -= 9) yield return (width, 960);
        }

        for (var pass = 0; pass < 2; pass++)
            foreach (var step in Enumerable.Range(1, 20).Concat(Enumerable.Range(0, 20).Reverse()))
                yield return (540 + step * 10, 960 + step * 5);
    }

    // How wide the picture on the screen reaches, and the pale band at its right end that a frame drawn for a narrower
    // window leaves: the sky colour of an empty buffer where the map's sea should be.
    private static (int Width, int Band) Seen((byte R, byte G, byte B)[] row)
    {
        var width = Array.FindLastIndex(row, pixel => pixel.R + pixel.G + pixel.B > 30) + 1;
        var band = 0;
        while (band < width && Math.Min(row[width - 1 - band].R, Math.Min(row[width - 1 - band].G, row[width - 1 - band].B)) > 165) band++;
        return (width, band >= 3 ? band : 0);
    }

    private sealed class BusyCores : IDisposable
    {
        private readonly CancellationTokenSource _stop = new();
        private readonly Thread[] _threads;

        public BusyCores(int count)
        {
            _threads = [.. Enumerable.Range(0, count).Select(_ => new Thread(Spin) { IsBackground = true })];
            foreach (var thread in _threads) thread.Start();
        }

        public void Dispose()
        {
            _stop.Cancel();
            foreach (var thread in _threads) thread.Join();
            _stop.Dispose();
        }

        private void Spin()
        {
            while (!_stop.IsCancellationRequested) Thread.SpinWait(1000);
        }
    }
}
