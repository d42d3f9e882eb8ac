namespace Tessaran.Engine;

/// <summary>
/// Objects in the order they joined. It may be changed while walked: a walk skips what has left and does not reach what
/// joined after it began. Enabled components of one kind keep themselves in <c>Runtime.State&lt;LiveSet&lt;T&gt;&gt;()</c>.
/// </summary>
public sealed class LiveSet<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _slots = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slots.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (_slots.TryAdd(item, _items.Count)) _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_slots.Remove(item, out var slot)) _items[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this, _items.Count);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _items.Count <= 2 * Count + 8) return;

        _items.RemoveAll(static item => item is null);
        for (var i = 0; i < _items.Count; i++) _slots[_items[i]!] = i;
    }

    public struct Enumerator(LiveSet<T> set, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (set._items[_next++] is not { } item) continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
