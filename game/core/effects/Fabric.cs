namespace Modules.Tessaran.Fabrics;

/// <summary>A pooled factory: one template and one queue of idle copies per key. It never destroys a copy.</summary>
public abstract class Fabric<TKey, TValue> where TKey : notnull where TValue : SceneComponent
{
    private readonly Dictionary<TKey, Template<TValue>> _collection;
    private readonly Dictionary<TKey, Queue<TValue>> _queue;

    protected Fabric(IEnumerable<Template<TValue>> content)
    {
        // A recipe tells its key only through a copy; a loose one never wakes.
        _collection = content.ToDictionary(template => ParseKey(template()));
        _queue = _collection.Keys.ToDictionary(key => key, _ => new Queue<TValue>());
    }

    public event Action<TValue>? ObjectCreated;

    public TValue Create(TKey key)
    {
        if (!_collection.TryGetValue(key, out var template))
        {
#pragma warning disable CA2201 // A missing key has always been reported with this type.
            throw new NullReferenceException(
                $"Fabric<{typeof(TKey).FullName},{typeof(TValue).FullName} not contains element with key <{key}>");
#pragma warning restore CA2201
        }

        if (_queue[key].TryDequeue(out var copy)) copy.SceneObject.IsActive = true;
        else copy = template.Create();

        ObjectCreated?.Invoke(copy);
        return copy;
    }

    public void Return(TValue value)
    {
        if (!_queue.TryGetValue(ParseKey(value), out var idle)) return;

        value.SceneObject.IsActive = false;
        idle.Enqueue(value);
    }

    protected abstract TKey ParseKey(TValue value);
}
