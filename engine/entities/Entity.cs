namespace Tessaran.Engine;

/// <summary>
/// A handle to an entity; the default value is the null entity. An entity ends with its last component, and the
/// generation keeps an old handle from reaching whatever takes its slot.
/// </summary>
public readonly record struct Entity
{
    private readonly World? _world;

    internal Entity(World world, int id, int generation) => (_world, Id, Generation) = (world, id, generation);

    public bool IsNull => _world is null;

    public bool IsAlive => _world is not null && _world.GenerationOf(Id) == Generation;

    internal int Id { get; }

    internal int Generation { get; }

    private World LivingWorld => IsAlive ? _world! : throw new InvalidOperationException($"{this} is not alive.");

    /// <summary>False for an entity that has ended.</summary>
    public bool Has<T>() where T : struct => IsAlive && _world!.PoolOf<T>().Contains(Id);

    /// <summary>A component that the entity must have. The reference stays valid until the component is removed.</summary>
    public ref T Get<T>() where T : struct
    {
        var pool = LivingWorld.PoolOf<T>();
        if (!pool.Contains(Id)) throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");
        return ref pool[Id];
    }

    /// <summary>The entity's component, added empty when it is missing.</summary>
    public ref T Add<T>() where T : struct
    {
        var world = LivingWorld;
        var pool = world.PoolOf<T>();
        if (!pool.Contains(Id)) world.Attach(Id, pool);
        return ref pool[Id];
    }

    /// <summary>Adds the component or overwrites it.</summary>
    public Entity Set<T>(in T component) where T : struct
    {
        Add<T>() = component;
        return this;
    }

    /// <summary>Does nothing when the component, or the entity, is already gone.</summary>
    public void Remove<T>() where T : struct
    {
        if (Has<T>()) _world!.Detach(Id, _world.PoolOf<T>());
    }

    /// <summary>Does nothing when the entity is already gone.</summary>
    public void Destroy()
    {
        if (IsAlive) _world!.DestroyEntity(Id);
    }

    public override string ToString() => IsNull ? "The null entity" : $"Entity {Id}:{Generation}";
}
