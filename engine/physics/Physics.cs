namespace Tessaran.Engine;

/// <summary>
/// Queries and settings of the runtime's physics. A query sees every running collider as it is at that moment, in the order
/// in which they were switched on.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => Runtime.State<PhysicsWorld>().Gravity;
        set => Runtime.State<PhysicsWorld>().Gravity = value;
    }

    private static LiveSet<Collider> Colliders => Runtime.State<LiveSet<Collider>>();

    /// <summary>
    /// Lets a layer hit and trigger those layers and no others, both ways. At first all layers collide. Bodies that are
    /// already near each other keep the rule under which they met.
    /// </summary>
    public static void SetCollides(int layer, LayerMask others) => Runtime.State<LayerMatrix>().Set(layer, others);

    /// <summary>Finds the nearest collider along the ray, leaving out those that the ray starts in.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, LayerMask layers, bool hitTriggers = true) =>
        SphereCast(ray, 0, out hit, layers, hitTriggers);

    /// <summary>Finds the first collider that a sphere sent along the ray touches, leaving out those it starts in.</summary>
    public static bool SphereCast(Ray ray, float radius, out RayHit hit, LayerMask layers, bool hitTriggers = true)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.SceneObject.Layer) || (collider.IsTrigger && !hitTriggers)) continue;
            if (!collider.Volume.Cast(ray, radius, out var distance, out var normal)) continue;

            if (hit.Collider is null || distance < hit.Distance)
                hit = new RayHit(collider, ray.At(distance) - normal * radius, normal, distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Replaces <paramref name="results"/> with the colliders that touch the sphere, triggers included.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> results) =>
        Overlap(new Volume(centre, Quaternion.Identity, Vector3.Zero, radius), layers, results);

    /// <summary>Replaces <paramref name="results"/> with the colliders that touch the box, triggers included.</summary>
    public static void OverlapBox(Bounds box, LayerMask layers, List<Collider> results) =>
        Overlap(new Volume(box.Center, Quaternion.Identity, box.Extents, 0), layers, results);

    internal static void Overlap(in Volume volume, LayerMask layers, List<Collider> results)
    {
        results.Clear();
        var bounds = volume.Bounds;
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.SceneObject.Layer)) continue;
            if (collider.Bounds.Overlaps(bounds) && collider.Volume.Overlaps(volume)) results.Add(collider);
        }
    }
}
