namespace Modules.Tessaran.WorldMap.Components;

/// <summary>One level on the map: a column that rises as the player advances.</summary>
public sealed class Subregion
{
    public required string Name { get; init; }

    public required Transform Transform { get; init; }

    /// <summary>Where a figure stands. It is no child of the column, whose stretch it must not share.</summary>
    public required Transform PlayerDestination { get; init; }

    /// <summary>What takes the colour of the level's state.</summary>
    public required MeshRenderer Renderer { get; init; }

    public float Scale
    {
        get => Transform.LocalScale.Y;
        set => Transform.LocalScale = new Vector3(1, value, 1);
    }

    public float PlayerHeight
    {
        get => PlayerDestination.LocalPosition.Y;
        set => PlayerDestination.LocalPosition = PlayerDestination.LocalPosition with { Y = value };
    }

    public void Uplift(float finalValue) => Scale = finalValue;

    public void Uplift(float startValue, float finalValue, float duration, float delay) =>
        Animate(Transform, Uplift, startValue, finalValue, duration, delay);

    public void MovePlayer(float finalValue) => PlayerHeight = finalValue;

    public void MovePlayer(float startValue, float finalValue, float duration, float delay) =>
        Animate(PlayerDestination, MovePlayer, startValue, finalValue, duration, delay);

    private static void Animate(Transform target, Action<float> set, float from, float to, float duration, float delay)
    {
        if (duration <= 0) set(to);
        else Tweens.Value(target, () => from, set, to, duration).WithDelay(delay);
    }
}
