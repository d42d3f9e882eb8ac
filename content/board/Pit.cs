namespace Tessaran.Content;

/// <summary>The sell pit: a dark hatch in a golden rim, which boils with sparks while a unit hangs over it.</summary>
internal static class Pit
{
    private const float Rounding = 0.8f;

    private static readonly Vector2 Half = new(2.2f, 1.3f);

    private static readonly Mesh Hatch = Models.Mesh(b =>
    {
        // Ever darker floors, each drawn toward the camera, pass for a shaft's far wall.
        for (var step = 0; step < 4; step++)
        {
            var (shade, drop) = (Color.Lerp(Color.Hex(0x565C8F), Palette.Ink, step / 3f), step * 0.14f);
            b.Place(new(0, 0, -drop), floor => floor.Floor(shade, Half - new Vector2(drop, drop + 0.1f), Rounding - 0.1f, 0.014f + step * 0.003f));
        }

        b.Rim(Palette.Gold, Color.Hex(0xE08A12), Half, Rounding, 0.36f, 0.24f);
    });

    private static readonly Mesh Heat = Models.Mesh(b => b.Glowing(g => g
        .Floor(Color.Hex(0xFF7A2E), Half * 0.95f, Rounding, 0.03f)
        .Rim(Color.Hex(0xFFF6B8), Palette.Orange, Half + new Vector2(0.12f), Rounding + 0.1f, 0.54f, 0.32f)));

    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 30, Loops = true, Burst = 8, Emitter = Emitter.Box(new(3.6f, 0, 1.8f), 12), Lifetime = (0.4f, 0.7f), Speed = (3, 5),
        Shape = ParticleShape.Spark, Size = (0.5f, 0.9f), SizeOverLife = [0.4f, 1, 0], Colors = [Palette.Gold, Color.White],
    };

    public static SceneObject Build()
    {
        var pit = new SceneObject("Sell pit");
        pit.Add(new MeshRenderer(Hatch));
        Board.CatchDrops(pit, Half * 2 + new Vector2(0.4f, 0));

        var hover = pit.AddModel("Hovered", Heat);
        hover.Add(new ParticleSystem(Sparks));
        hover.IsActive = false;

        var sign = Canvas.InWorld("Sign", new Vector3(0, 0.4f, -0.3f));
        sign.AddIcon(Icons.Coin, 46).At(-44, 0);
        sign.AddLabel("Sell", 42, 100).At(24, 0);
        pit.AddChild(sign.SceneObject);

        pit.Add(new DumpViewComponent(hover));
        pit.Add(new ViewElement());
        return pit;
    }
}
