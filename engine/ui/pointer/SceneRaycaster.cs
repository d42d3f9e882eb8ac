namespace Tessaran.Engine;

/// <summary>On the main camera, lets the colliders of some layers receive the pointer events that the interface leaves.</summary>
public sealed class SceneRaycaster : SceneComponent
{
    public LayerMask Layers { get; set; } = LayerMask.All;

    internal SceneObject? ObjectAt(Vector2 point) =>
        IsRunning && Physics.Raycast(SceneObject.Require<Camera>().RayThrough(point), out var hit, Layers)
            ? hit.Collider.SceneObject
            : null;
}
