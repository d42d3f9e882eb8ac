using System.Reflection;

namespace Tessaran.Engine;

/// <summary>A component that owns something, and lets go of it when it is removed or its entity ends.</summary>
public interface IResetOnRemove
{
    void Reset();
}

/// <summary>Which entities have one kind of component, and the filters that care.</summary>
internal abstract class Pool
{
    private bool[] _present = [];

    public List<Filter> Watchers { get; } = [];

    public bool Contains(int id) => (uint)id < (uint)_present.Length && _present[id];

    public void Mark(int id, bool present)
    {
        if (id >= _present.Length) Array.Resize(ref _present, Math.Max(256, id * 2));
        _present[id] = present;
        foreach (var filter in Watchers) filter.Reconsider(id);
    }

    public abstract void Clear(int id);
}

/// <summary>Keeps components in pages that never move, so that references survive the pool's growth.</summary>
internal sealed class Pool<T> : Pool where T : struct
{
    private const int PageSize = 128;

    private static readonly Action<T>? ResetHook = FindResetHook();

    private T[]?[] _pages = [];

    public ref T this[int id]
    {
        get
        {
            var page = id / PageSize;
            if (page >= _pages.Length) Array.Resize(ref _pages, page * 2 + 4);
            return ref (_pages[page] ??= new T[PageSize])[id % PageSize];
        }
    }

    public override void Clear(int id)
    {
        var removed = this[id];
        this[id] = default;
        ResetHook?.Invoke(removed);
    }

    private static Action<T>? FindResetHook() => default(T) is IResetOnRemove
        ? typeof(Pool<T>).GetMethod(nameof(Reset), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(typeof(T)).CreateDelegate<Action<T>>()
        : null;

    private static void Reset<TOwner>(TOwner component) where TOwner : struct, IResetOnRemove => component.Reset();
}
