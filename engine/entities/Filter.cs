using System.Collections;

namespace Tessaran.Engine;

/// <summary>
/// The entities that have some components and lack others, in the order they came to match. It may be changed while
/// walked: a walk skips what has left and does not reach what joined after it began.
/// </summary>
public abstract class Filter : IReadOnlyCollection<Entity>
{
    private const int Gap = -1;

    private readonly Type[] _includedTypes;
    private readonly Type[] _excludedTypes;
    private readonly List<int> _ids = [];
    private World _world = null!;
    private Pool[] _included = [];
    private Pool[] _excluded = [];
    private int _walks;

    // By entity id: its place in _ids plus one, or zero outside the filter.
    private int[] _places = [];

    private protected Filter(Type[] included, Type[] excluded) => (_includedTypes, _excludedTypes) = (included, excluded);

    public int Count { get; private set; }

    public bool IsEmpty => Count == 0;

    public bool Any => Count > 0;

    /// <summary>The oldest match, or the null entity.</summary>
    public Entity First => Any ? _world.Handle(_ids.Find(static id => id != Gap)) : default;

    /// <summary>The newest match, or the null entity.</summary>
    public Entity Last => Any ? _world.Handle(_ids.FindLast(static id => id != Gap)) : default;

    public void DestroyAll()
    {
        foreach (var entity in this) entity.Destroy();
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this, _ids.Count);
    }

    IEnumerator<Entity> IEnumerable<Entity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Bind(World world)
    {
        _world = world;
        _included = Array.ConvertAll(_includedTypes, world.PoolOf);
        _excluded = Array.ConvertAll(_excludedTypes, world.PoolOf);
        foreach (var pool in _included.Concat(_excluded)) pool.Watchers.Add(this);
    }

    internal void Reconsider(int id)
    {
        var inside = id < _places.Length && _places[id] > 0;
        if (Matches(id) == inside) return;

        if (inside)
        {
            _ids[_places[id] - 1] = Gap;
            _places[id] = 0;
            Count--;
            return;
        }

        if (_ids.Count > 2 * Count + 8) CloseGaps();
        if (id >= _places.Length) Array.Resize(ref _places, Math.Max(256, id * 2));
        _ids.Add(id);
        _places[id] = _ids.Count;
        Count++;
    }

    private bool Matches(int id)
    {
        foreach (var pool in _included)
            if (!pool.Contains(id)) return false;
        foreach (var pool in _excluded)
            if (pool.Contains(id)) return false;
        return true;
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _ids.Count == Count) return;

        _ids.RemoveAll(static id => id == Gap);
        for (var i = 0; i < _ids.Count; i++) _places[_ids[i]] = i + 1;
    }

    public struct Enumerator(Filter filter, int end) : IEnumerator<Entity>
    {
        private int _next;

        public Entity Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_next < end)
            {
                var id = filter._ids[_next++];
                if (id == Gap) continue;
                Current = filter._world.Handle(id);
                return true;
            }

            return false;
        }

        public void Reset() => _next = 0;

        public readonly void Dispose() => filter._walks--;
    }
}
