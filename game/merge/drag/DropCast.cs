namespace Modules.MergeMechanic;

/// <summary>Finds what a dragged unit hovers over. The highlight and the drop share it, so they always agree.</summary>
public static class DropCast
{
    public const float Radius = 0.75f;

    /// <summary>Casts from the camera at the ground under the unit. What is hit may have no entity.</summary>
    public static bool Hits(Entity unit, LayerMask layers, out Entity target)
    {
        var camera = Camera.Main.Transform.Position;
        var ground = unit.Get<UnityView>().SceneTransform.Position.Flat();
        var hits = Physics.SphereCast(new Ray(camera, (ground - camera).Normalized()), Radius, out var hit, layers);
        target = hits ? hit.Collider.SceneObject.Get<EntityRef>()?.Entity ?? default : default;
        return hits;
    }
}
