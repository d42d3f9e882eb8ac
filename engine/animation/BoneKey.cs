namespace Tessaran.Engine;

[Flags]
internal enum BoneChannels { None = 0, Rotation = 1, Position = 2, Scale = 4 }

/// <summary>
/// A bone's offset from rest as it is authored: all zero at rest, and in degrees, so it can turn beyond a half circle.
/// </summary>
internal readonly record struct BoneKey(Vector3 Degrees, Vector3 Shift, Vector3 Growth)
{
    public BoneKey Mirrored => new(Degrees * new Vector3(1, -1, -1), Shift * new Vector3(-1, 1, 1), Growth);

    public BoneChannels Channels =>
        (Degrees == default ? 0 : BoneChannels.Rotation)
        | (Shift == default ? 0 : BoneChannels.Position)
        | (Growth == default ? 0 : BoneChannels.Scale);

    public static BoneKey operator +(BoneKey a, BoneKey b) => new(a.Degrees + b.Degrees, a.Shift + b.Shift, a.Growth + b.Growth);

    public static BoneKey operator -(BoneKey a, BoneKey b) => a + b * -1;

    public static BoneKey operator *(BoneKey key, float amount) =>
        new(key.Degrees * amount, key.Shift * amount, key.Growth * amount);

    /// <summary>The slope between two others that makes a curve flow through a key and never overshoot it.</summary>
    public static BoneKey SlopeBetween(BoneKey a, BoneKey b) =>
        new(HarmonicMean(a.Degrees, b.Degrees), HarmonicMean(a.Shift, b.Shift), HarmonicMean(a.Growth, b.Growth));

    private static Vector3 HarmonicMean(Vector3 a, Vector3 b) => new(Mean(a.X, b.X), Mean(a.Y, b.Y), Mean(a.Z, b.Z));

    private static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}

/// <summary>A bone's offset from rest in the form that is cheap to blend and apply.</summary>
internal readonly record struct BoneOffset(Quaternion Turn, Vector3 Shift, Vector3 Scale)
{
    public BoneOffset(BoneKey key) : this(Quaternion.Euler(key.Degrees), key.Shift, Vector3.One + key.Growth) { }

    public static BoneOffset None => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BoneOffset Blend(in BoneOffset a, in BoneOffset b, float t) =>
        new(Quaternion.Lerp(a.Turn, b.Turn, t), Vector3.Lerp(a.Shift, b.Shift, t), Vector3.Lerp(a.Scale, b.Scale, t));
}
