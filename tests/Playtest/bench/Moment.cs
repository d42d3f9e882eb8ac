namespace Tessaran.Playtest;

/// <summary>Watches a driven game for the first frame after which something holds, and numbers it among a meter's samples.</summary>
internal sealed class Moment : IDisposable
{
    private readonly GameDriver _game;
    private readonly Meter _meter;
    private readonly Func<bool> _happened;

    /// <summary>Make it after the meter, so that the meter has counted a frame by the time that it is watched.</summary>
    public Moment(GameDriver game, Meter meter, Func<bool> happened)
    {
        (_game, _meter, _happened) = (game, meter, happened);
        game.Stepped += Watch;
    }

    /// <summary>-1 until it has happened.</summary>
    public int Frame { get; private set; } = -1;

    public void Dispose() => _game.Stepped -= Watch;

    private void Watch()
    {
        if (!_happened()) return;

        Frame = _meter.Samples.Count - 1;
        Dispose();
    }
}
