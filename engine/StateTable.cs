namespace Tessaran.Engine;

/// <summary>One instance per type, found by an array index. Safe to use from a runtime's workers.</summary>
internal sealed class StateTable : IDisposable
{
    private static int _slotCount;

    private readonly Lock _gate = new();
    private readonly List<IDisposable> _disposables = [];
    private object?[] _states = new object?[64];

    public T Get<T>() where T : class, new()
    {
        var states = _states;
        var slot = Slot<T>.Index;
        return slot < states.Length && states[slot] is T state ? state : Create<T>(slot);
    }

    public void Dispose()
    {
        for (var i = _disposables.Count - 1; i >= 0; i--) _disposables[i].Dispose();
    }

    private T Create<T>(int slot) where T : class, new()
    {
        lock (_gate)
        {
            if (slot >= _states.Length) Array.Resize(ref _states, slot * 2);
            if (_states[slot] is T existing) return existing;

            // The constructor may ask for other states and so replace the array.
            var state = new T();
            _states[slot] = state;
            if (state is IDisposable disposable) _disposables.Add(disposable);
            return state;
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }
}
