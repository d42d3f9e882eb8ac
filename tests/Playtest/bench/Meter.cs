using System.Diagnostics;

namespace Tessaran.Playtest;

/// <summary>One frame as the bench saw it: in milliseconds, and bytes allocated on the game's thread.</summary>
internal readonly record struct Sample(double FrameMs, double UpdateMs, long Bytes, int Triangles);

/// <summary>Times every frame of a driven game: its update, and the drawing and showing that follow, if there is a window.</summary>
internal sealed class Meter
{
    private readonly List<Sample> _samples = [];
    private readonly GameWindow? _window;
    private long _frameStart = Stopwatch.GetTimestamp();
    private long _allocated = GC.GetAllocatedBytesForCurrentThread();

    public Meter(GameDriver game, GameWindow? window = null)
    {
        _window = window;
        game.Stepped += Tick;
    }

    public IReadOnlyList<Sample> Samples => _samples;

    /// <summary>Forgets what was measured so far.</summary>
    public void Restart() => _samples.Clear();

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    private void Tick()
    {
        var stepped = Stopwatch.GetTimestamp();
        _window?.Show();
        var shown = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _samples.Add(new Sample(
            Stopwatch.GetElapsedTime(_frameStart, shown).TotalMilliseconds,
            Stopwatch.GetElapsedTime(_frameStart, stepped).TotalMilliseconds,
            allocated - _allocated,
            _window?.Triangles ?? 0));
        (_frameStart, _allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }
}
