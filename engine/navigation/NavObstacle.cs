namespace Tessaran.Engine;

/// <summary>A box in local space that agents walk around while it is running, whatever its height.</summary>
public sealed class NavObstacle : SceneComponent
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal Footprint Footprint => Footprint.Of(Transform, Center, Size.OnPlane());

    protected override void OnEnable() => Runtime.State<NavTerrain>().Obstacles.Add(this);

    protected override void OnDisable() => Runtime.State<NavTerrain>().Obstacles.Remove(this);
}
