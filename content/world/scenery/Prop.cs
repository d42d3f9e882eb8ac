namespace Tessaran.Content;

/// <summary>A piece of scenery that stands on its origin and faces -z. Every copy shares the one mesh.</summary>
/// <param name="radius">The room it takes on the ground, which is also the size of its shadow.</param>
public sealed class Prop(float radius, Action<MeshBuilder> model)
{
    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.26f);

    private static readonly Mesh Blob = Models.Mesh(b => b
        .Ring(Shadow, Shadow, Vector3.Zero, 0, 0.72f, sides: 8)
        .Ring(Shadow, Shadow.WithAlpha(0), Vector3.Zero, 0.72f, 1.2f, sides: 8));

    public float Radius => radius;

    public Mesh Mesh { get; } = Models.Mesh(model);

    /// <summary>Pools and craters lie in the ground and cast no shadow.</summary>
    public bool IsFlat { get; init; }

    /// <summary>How far, in degrees, a copy may be turned either way. Little for what has a front.</summary>
    public float Turn { get; init; } = 180;

    public void Place(SceneObject parent, Vector3 position, float yaw = 0, float scale = 1)
    {
        var copy = parent.AddModel("Prop", Mesh, position).Transform;
        (copy.LocalRotation, copy.LocalScale) = (Quaternion.Euler(0, yaw, 0), new Vector3(scale));
        if (!IsFlat) AddShadow(parent, position, new Vector2(radius * scale));
    }

    /// <summary>A soft blob on the ground, shifted away from the sun.</summary>
    public static SceneObject AddShadow(SceneObject parent, Vector3 position, Vector2 radii)
    {
        var shift = new Vector3(0.22f, 0, 0.04f) * Math.Min(radii.X, radii.Y) + Vector3.Up * 0.03f;
        var shadow = parent.AddModel("Shadow", Blob, position + shift, new Material(Surface.Translucent));
        shadow.Transform.LocalScale = new Vector3(radii.X, 1, radii.Y);
        return shadow;
    }
}
