namespace Tessaran.Content;

/// <summary>
/// The out-of-sight rooms in which units and biomes are filmed, and the pictures that carry them onto the screens. A camera
/// costs nothing while no screen shows its picture.
/// </summary>
public sealed class Showrooms
{
    public static Showrooms Pictures => Runtime.State<Showrooms>();

    public RenderTarget NewUnit { get; } = new(420, 420);

    /// <summary>One for each tier's card, lowest first.</summary>
    public IReadOnlyList<RenderTarget> Tiers { get; } =
        [.. Enumerable.Range(0, UnitLevels.Tiers).Select(_ => new RenderTarget(128, 128))];

    public RenderTarget NewBiome { get; } = new(500, 420);

    public RenderTarget OfferedUnit { get; } = new(128, 128);

    /// <summary>A camera on a clear background that looks at <paramref name="focus"/> from above its front.</summary>
    internal static Camera AddCamera(
        SceneObject stand, RenderTarget target, Vector3 focus, float distance, float pitch, float angle)
    {
        var camera = stand.AddChild("Camera");
        camera.Transform.LocalRotation = Quaternion.Euler(pitch, 0, 0);
        camera.Transform.LocalPosition = focus - camera.Transform.Forward * distance;
        return camera.Add(new Camera
        {
            Target = target,
            FieldOfView = angle,
            Far = 2 * distance,
            Background = Color.Clear,
            SeesFog = false,
        });
    }
}
