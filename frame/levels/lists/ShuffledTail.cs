namespace Modules.LevelSpawner.Data;

/// <summary>Extends a list for ever by replaying its tail in a remembered random order.</summary>
internal sealed class ShuffledTail
{
    private readonly int _start;
    private readonly RandomIDShuffle _order;

    public ShuffledTail(string saveKey, int length, int start)
    {
        _start = start < length ? start : 0;
        _order = new RandomIDShuffle(saveKey, length - _start);
    }

    public string Pick(string[] list, int id) => list[id < list.Length ? id : (_order.Get(id - _start) + _start) % list.Length];
}
