namespace Tessaran.Engine;

/// <summary>A member of a <see cref="SystemGroup"/>, which fills its world, filter and service fields before it starts.</summary>
public interface ISystem;

public interface IInitSystem : ISystem
{
    void Init();
}

public interface IRunSystem : ISystem
{
    void Run();
}

public interface IDestroySystem : ISystem
{
    void Destroy();
}

/// <summary>Takes every <typeparamref name="T"/> off its entity at this place in the group.</summary>
public sealed class OneFrameRemoval<T> : IRunSystem where T : struct
{
    private readonly Filter<T> _carriers = null!;

    public void Run()
    {
        if (_carriers.IsEmpty) return;

        foreach (var entity in _carriers) entity.Remove<T>();
    }
}
