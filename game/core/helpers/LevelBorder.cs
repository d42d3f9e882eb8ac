/*
 * Reads the collider on each access, so a moved or turned box counts at once.
 */
namespace Modules.Tessaran.Components;

/// <summary>The box that no movement target leaves.</summary>
public struct LevelBorder
{
    public BoxCollider Collider;

    public readonly Vector3 ColliderWorldCenter => Collider.Transform.ToWorld(Collider.Center);

    /// <summary>
    /// Measured from the centre: a size of 10 gives 5.
    /// </summary>
    public readonly Vector3 HalfSize => Collider.Size * 0.5f;

    public readonly Vector3 Right => Collider.Transform.Right;

    public readonly Vector3 Forward => Collider.Transform.Forward;
}
