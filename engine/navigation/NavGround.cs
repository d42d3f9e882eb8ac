namespace Tessaran.Engine;

/// <summary>A flat rectangle, centred on its object, that agents may walk on. Rectangles that touch form one ground.</summary>
public sealed class NavGround : SceneComponent
{
    private (int Version, Vector2 Size) _measured;

    /// <summary>The width along local x and the length along local z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal Footprint Footprint
    {
        get
        {
            if (_measured == (Transform.Version, Size)) return field;

            _measured = (Transform.Version, Size);
            return field = Footprint.Of(Transform, Vector3.Zero, Size);
        }
    }

    protected override void OnEnable() => Runtime.State<NavTerrain>().Grounds.Add(this);

    protected override void OnDisable() => Runtime.State<NavTerrain>().Grounds.Remove(this);
}
