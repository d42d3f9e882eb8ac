namespace Tessaran.Desktop;

/// <summary>How one copy of a mesh is coloured.</summary>
/// <param name="Detail">For the shader: the shaded colour in xyz or, where unlit, the shape in x; and the greyness in w.</param>
internal readonly record struct Paint(Surface Surface, Color Tint, Vector4 Detail)
{
    private const int Uncut = (int)ParticleShape.Square;

    public static Paint OfMesh(Surface surface, Color tint, Color shaded, float greyness = 0) =>
        new(surface, tint, surface == Surface.Toon ? new(shaded.R, shaded.G, shaded.B, greyness) : new(Uncut, 0, 0, greyness));

    public static Paint OfShape(Surface surface, Color tint, ParticleShape shape) =>
        new(surface == Surface.Toon ? Surface.Translucent : surface, tint, new Vector4((int)shape, 0, 0, 0));
}

/// <summary>One copy of a mesh, laid out as the vertex shaders read it.</summary>
internal readonly record struct Instance(Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, Color Tint, Vector4 Detail)
{
    public const int VectorCount = 5;

    public static Instance At(in Matrix4x4 world, in Paint paint)
    {
        var columns = Matrix4x4.Transpose(world);
        return new Instance(columns.X, columns.Y, columns.Z, paint.Tint, paint.Detail);
    }
}
