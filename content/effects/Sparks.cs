namespace Tessaran.Content;

/// <summary>The layers that effects are mixed from, each at about the size of a foot soldier.</summary>
public static class Sparks
{
    public static Color[] Fire { get; } = [Color.Hex(0xFFE45C), Color.Hex(0xFFA92B), Color.Hex(0xFF7A2B)];

    /// <summary>One bright glint.</summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Burst = 1, Lifetime = 0.14f, Size = 1.5f, SizeOverLife = [0.5f, 1, 0.3f], Shape = ParticleShape.Spark,
        Colors = [Color.Hex(0xFFFBE0)],
    };

    /// <summary>Hot lines that shoot out and droop.</summary>
    public static ParticleStyle Streaks { get; } = new()
    {
        Burst = 5, Lifetime = (0.15f, 0.3f), Speed = (4, 8), Gravity = 10, Drag = 3, Size = (0.1f, 0.16f),
        SizeOverLife = [1, 1, 0],
        Shape = ParticleShape.Streak, StreakSeconds = 0.06f, Colors = Fire,
    };

    /// <summary>A wave that runs out over the ground.</summary>
    public static ParticleStyle ShockRing { get; } = new()
    {
        Burst = 1, Lifetime = 0.35f, Size = 3, SizeOverLife = [0.15f, 0.7f, 0.92f, 1], FadeOut = 0.7f,
        Shape = ParticleShape.Ring, IsFlat = true, IsUpright = true,
    };

    /// <summary>Round solid clouds that swell and shrink away.</summary>
    public static ParticleStyle Puffs { get; } = new()
    {
        Burst = 7, Emitter = Emitter.Ring(0.3f, liftDegrees: 15), IsUpright = true, Lifetime = (0.4f, 0.65f), Speed = (2.5f, 4),
        Drag = 5, Gravity = -1.5f, Size = (0.55f, 0.9f), SizeOverLife = [0.4f, 1, 0.8f, 0], Spin = (-90, 90),
        Mesh = Models.Mesh(b => b.Glowing(g => g.Sphere(Color.White, default, 0.5f, sides: 7, rings: 4), 0.45f)),
        Surface = Surface.Toon, Colors = [Color.Hex(0xF4EBDD), Color.Hex(0xDDD2C2)],
    };

    /// <summary>Balls of fire that burn down to soot.</summary>
    public static ParticleStyle Fireballs { get; } = Puffs with
    {
        Emitter = Emitter.Cone(80, 0.25f),
        Lifetime = (0.3f, 0.5f),
        Speed = (2, 4.5f),
        Gravity = -3,
        Colors = Fire,
        Mesh = Models.Mesh(b => b.Glowing(g => g.Sphere(Color.White, default, 0.5f, sides: 7, rings: 4), 0.85f)),
        ColorOverLife = [Color.White, Color.White, Color.Hex(0xE0705C), Color.Hex(0x6A5670)],
    };

    /// <summary>Lumps that are thrown up and fall.</summary>
    public static ParticleStyle Chips { get; } = new()
    {
        Burst = 6, Emitter = Emitter.Cone(55, 0.3f), IsUpright = true, Lifetime = (0.5f, 0.75f), Speed = (4, 7), Gravity = 18,
        Size = (0.15f, 0.3f), SizeOverLife = [1, 1, 1, 0], Spin = (200, 600),
        Mesh = Models.Mesh(b => b.Box(Color.White, default, new Vector3(1, 0.7f, 0.85f))),
        Surface = Surface.Toon, Colors = [Color.Hex(0xA79FB0), Color.Hex(0x7D768F)],
    };

    /// <summary>Glints that drift up and twinkle out.</summary>
    public static ParticleStyle Stars { get; } = new()
    {
        Burst = 14, Emitter = Emitter.Ring(0.6f, liftDegrees: 50), IsUpright = true, Lifetime = (0.5f, 0.85f), Speed = (4, 8),
        Drag = 3.5f, Gravity = 2, Size = (0.5f, 0.9f), SizeOverLife = [0.4f, 1, 0.7f, 0], Spin = (-200, 200),
        Shape = ParticleShape.Spark, Colors = [Color.White, Palette.Gold, Color.Hex(0xFFF09A)],
    };

    /// <summary>A loose effect that removes itself once it has played.</summary>
    public static SceneObject OneOff(string name, params ReadOnlySpan<ParticleStyle> layers) =>
        ParticleSystem.Build(name, [layers[0] with { DestroysWhenDone = true }, .. layers[1..]]).SceneObject;
}
