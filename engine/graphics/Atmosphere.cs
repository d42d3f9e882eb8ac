namespace Tessaran.Engine;

/// <summary>The light and fog of the whole world.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Runtime.State<Atmosphere>();

    /// <summary>The direction in which the light travels.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(0.55f, -0.75f, 0.35f));

    /// <summary>Multiplies what faces away from the light.</summary>
    public Color Shade { get; set; } = Color.Hex(0xA3A6D6);

    public bool FogEnabled { get; set; }

    /// <summary>While fog is on this is also the sky, so that the ground melts into it.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xBFE6FF);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; set; } = 70;

    /// <summary>The distance from the camera at which nothing shows through the fog.</summary>
    public float FogEnd { get; set; } = 130;
}
