/*
 * Hands out entity ids and keeps, for each, a generation and the pools that hold its components.
 * Attach and Detach update that list and mark the pool, which makes its filters reconsider the
 * entity. Removing the last component frees the id: its generation goes up, so old handles stop
 * matching, and NewEntity can reuse it.
 */
using System.Collections.Concurrent;

namespace Tessaran.Engine;

/// <summary>Owns entities, their components and the filters over them.</summary>
public sealed class World
{
    /// <summary>
    /// Slots are numbered across all worlds while each world fills its own _pools, so a component
    /// type has the same index in each.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, int> PoolSlots = new();
    private static int _poolSlotCount;

    private readonly List<List<Pool>> _componentsOf = [];
    private readonly Stack<int> _freeIds = new();
    private readonly Dictionary<Type, Filter> _filters = [];
    private int[] _generations = new int[256];
    private Pool?[] _pools = [];

    public int EntityCount => _componentsOf.Count - _freeIds.Count;

    public Entity NewEntity()
    {
        if (_freeIds.TryPop(out var id)) return Handle(id);

        id = _componentsOf.Count;
        _componentsOf.Add([]);
        if (id == _generations.Length) Array.Resize(ref _generations, id * 2);
        return Handle(id);
    }

    /// <summary>Makes a new entity that carries just this component: the usual way to raise a signal.</summary>
    public Entity NewEntity<T>(in T component = default) where T : struct => NewEntity().Set(component);

    /// <summary>The world's one filter of that type, as in <c>GetFilter&lt;Filter&lt;A, B&gt;.Without&lt;C&gt;&gt;()</c>.</summary>
    public TFilter GetFilter<TFilter>() where TFilter : Filter => (TFilter)GetFilter(typeof(TFilter));

    /// <summary>Ends every entity, which runs the components' reset hooks.</summary>
    public void Destroy()
    {
        // Ids that are already free must be skipped: having no components, they would be freed a
        // second time and later given to two entities.
        var free = _freeIds.ToHashSet();
        for (var id = 0; id < _componentsOf.Count; id++)
            if (!free.Contains(id)) DestroyEntity(id);
    }

    internal Filter GetFilter(Type type)
    {
        if (_filters.TryGetValue(type, out var filter)) return filter;

        filter = _filters[type] = (Filter)Activator.CreateInstance(type)!;
        filter.Bind(this);
        // Entities that already match join here in id order; later ones arrive through the pools.
        for (var id = 0; id < _componentsOf.Count; id++) filter.Reconsider(id);
        return filter;
    }

    internal int GenerationOf(int id) => _generations[id];

    internal Entity Handle(int id) => new(this, id, _generations[id]);

    internal Pool<T> PoolOf<T>() where T : struct
    {
        var slot = PoolSlot<T>.Index;
        return slot < _pools.Length && _pools[slot] is Pool<T> pool ? pool : (Pool<T>)PoolOf(typeof(T));
    }

    internal Pool PoolOf(Type component)
    {
        var slot = SlotOf(component);
        if (slot >= _pools.Length) Array.Resize(ref _pools, slot * 2 + 16);
        return _pools[slot] ??= (Pool)Activator.CreateInstance(typeof(Pool<>).MakeGenericType(component))!;
    }

    internal void Attach(int id, Pool pool)
    {
        _componentsOf[id].Add(pool);
        pool.Mark(id, present: true);
    }

    internal void Detach(int id, Pool pool)
    {
        var components = _componentsOf[id];
        components.Remove(pool);
        // Filters drop the entity before Clear runs the reset hook, and the id is freed last, once
        // the component is emptied.
        pool.Mark(id, present: false);
        pool.Clear(id);
        if (components.Count == 0) Free(id);
    }

    internal void DestroyEntity(int id)
    {
        var components = _componentsOf[id];
        // Frees an entity that was never given a component. Otherwise the last Detach below frees
        // it, so this test must come first.
        if (components.Count == 0) Free(id);
        while (components.Count > 0) Detach(id, components[^1]);
    }

    private static int SlotOf(Type component) => PoolSlots.GetOrAdd(component, static _ => Interlocked.Increment(ref _poolSlotCount));

    private void Free(int id)
    {
        _generations[id]++;
        _freeIds.Push(id);
    }

    private static class PoolSlot<T>
    {
        /// <summary>
        /// Looked up once per T, which spares PoolOf the dictionary on later calls.
        /// </summary>
        public static readonly int Index = SlotOf(typeof(T));
    }
}
