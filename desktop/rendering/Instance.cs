namespace Tessaran.Desktop;

/// <summary>One copy of a mesh, laid out as the vertex shader reads it.</summary>
/// <param name="ShadeAndGrey">The colour of the side away from the light, with the greyness in place of alpha.</param>
internal readonly record struct Instance(Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, Color Tint, Color ShadeAndGrey)
{
    public const int VectorCount = 5;

    public static Instance At(in Matrix4x4 world, Color tint, Color shadeAndGrey)
    {
        var columns = Matrix4x4.Transpose(world);
        return new Instance(columns.X, columns.Y, columns.Z, tint, shadeAndGrey);
    }
}
