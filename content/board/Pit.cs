/*
 * Models and assembles the pit that Board.Build places in front of the tiles. The two meshes are
 * held in static fields and shared by every pit: Shaft is on the pit itself, while Heat and the
 * sparks are on a child that starts switched off. DumpViewComponent receives that child, and
 * Eclipsing, which sits on it, hides the sign for as long as it is active.
 */
namespace Tessaran.Content;

/// <summary>The sell pit: an oval shaft in a striped kerb, which boils with sparks while a unit hangs over it.</summary>
internal static class Pit
{
    /// <summary>
    /// Must be even: the colours alternate by index, so an odd count would put two gold stripes
    /// side by side where the ring closes.
    /// </summary>
    private const int Stripes = 16;

    private static readonly Vector3 Radii = new(2.2f, 1, 1.45f);

    private static readonly Mesh Shaft = Models.Mesh(b => b.Place(Vector3.Zero, scale: Radii, shapes: oval =>
    {
        // Ever darker floors, each drawn toward the camera, pass for the shaft's far wall.
        for (var step = 0; step < 4; step++)
        {
            var shade = Color.Lerp(Color.Hex(0x6C73A8), Palette.Ink, step / 3f);
            // Each step is smaller and 0.003 higher than the last, so the darker floor lies on
            // top: radius 0.92 at height 0.014 first, 0.71 at 0.023 last.
            oval.Ring(shade, shade, new(0, 0.014f + step * 0.003f, -step * 0.085f), 0, 0.92f - step * 0.07f, sides: 24);
        }

        Kerb(oval, Palette.Gold, Color.Hex(0x3A3F6B), outer: 1, inner: 0.8f, height: 0.22f);
    }));

    private static readonly Mesh Heat = Models.Mesh(b => b.Place(Vector3.Zero, scale: Radii, shapes: oval => oval.Glowing(g =>
    {
        g.Ring(Palette.Gold, Color.Hex(0xFF5A24), new(0, 0.03f, 0), 0, 0.9f, sides: 24);
        // Taller than the plain kerb and wider on both sides, so it encloses that one: 0.76 to
        // 1.08 around 0.8 to 1.
        Kerb(g, Color.Hex(0xFFF6B8), Palette.Orange, outer: 1.08f, inner: 0.76f, height: 0.3f);
    })));

    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 30,
        Loops = true,
        Burst = 8,
        Emitter = Emitter.Box(new(3, 0, 1.6f), 12),
        Lifetime = (0.4f, 0.7f),
        Speed = (3, 5),
        Shape = ParticleShape.Spark,
        Size = (0.5f, 0.9f),
        SizeOverLife = [0.4f, 1, 0],
        Colors = [Palette.Gold, Color.White],
    };

    public static SceneObject Build()
    {
        var pit = new SceneObject("Sell pit");
        pit.Add(new MeshRenderer(Shaft));
        Board.CatchDrops(pit, new Vector2(2 * Radii.X, 2 * Radii.Z));

        var hover = pit.AddModel("Hovered", Heat);
        hover.Add(new ParticleSystem(Sparks));
        hover.IsActive = false;

        var sign = Canvas.InWorld("Sign", new Vector3(0, 0.45f, -0.5f));
        sign.AddIcon(Icons.Coin, 34).At(-34, 0);
        sign.AddLabel("Sell", 32, 80).At(18, 0);
        // The sign hangs from the pit, not from the hover object, or it would be switched off with
        // it and not show at rest.
        hover.Add(new Eclipsing(pit.AddChild(sign.SceneObject)));

        pit.Add(new DumpViewComponent(hover));
        pit.Add(new ViewElement());
        return pit;
    }

    private static void Kerb(MeshBuilder builder, Color stripe, Color gap, float outer, float inner, float height)
    {
        Vector2[] profile = [new(outer, 0), new(outer - 0.04f, height), new(inner + 0.04f, height), new(inner, 0)];
        for (var i = 0; i < Stripes; i++)
        {
            Vector3 At(int point, int edge) => Quaternion.Euler(0, 360f * edge / Stripes, 0).Rotate(new(profile[point], 0));
            for (var p = 0; p < profile.Length - 1; p++)
                builder.Face(i % 2 == 0 ? stripe : gap, Vector3.Up, At(p, i), At(p, i + 1), At(p + 1, i + 1), At(p + 1, i));
        }
    }

    /// <summary>Keeps the sign from showing through the unit that hangs over it.</summary>
    private sealed class Eclipsing(SceneObject sign) : SceneComponent
    {
        protected override void OnEnable() => sign.IsActive = false;

        protected override void OnDisable() => sign.IsActive = true;
    }
}
