/*
 * Makes the templates for bolts and rockets. Rocket and Bolt each build their mesh once, when the
 * template is made, and return a function that wraps this mesh in a new scene object on each call,
 * so shots from one template share their geometry. Named offers six of them to the content reader,
 * and Strikes calls Rocket for its own falling hull.
 */
namespace Tessaran.Content;

/// <summary>What ranged units shoot, in the colours of each side. All fly along +z.</summary>
public static class Missiles
{
    /// <summary>
    /// The three side colours must stay above Named: static initializers run from top to bottom,
    /// and Named passes the colours on at once. Below it, they would still hold their default value
    /// there.
    /// </summary>
    private static readonly Color Ally = Color.Hex(0x35C6FF);
    private static readonly Color Enemy = Color.Hex(0xFF4A3D);
    private static readonly Color Boss = Color.Hex(0xC060FF);

    private static readonly ParticleStyle Exhaust = new()
    {
        Rate = 45, Loops = true, Offset = new Vector3(0, 0, -0.5f), Lifetime = (0.2f, 0.3f), Speed = (0, 0.5f),
        Size = (0.3f, 0.42f),
        SizeOverLife = [0.8f, 1, 0.2f], Shape = ParticleShape.Disc, FadeOut = 0.5f,
        ColorOverLife = [Color.Hex(0xFFD23C), Color.Hex(0xFFF1DC), Color.White],
    };

    /// <summary>The names by which config/projectiles.json asks for them.</summary>
    public static References Named { get; } = new References()
        .Template("blue bolt", Bolt(Ally))
        .Template("red bolt", Bolt(Enemy))
        .Template("purple bolt", Bolt(Boss))
        .Template("blue rocket", Rocket(Color.White, Color.Hex(0x2F86FF)))
        .Template("red rocket", Rocket(Color.Hex(0x4A4658), Enemy))
        .Template("purple rocket", Rocket(Palette.Gold, Boss));

    /// <summary>A rocket about one unit long.</summary>
    public static Template<SceneObject> Rocket(Color hull, Color trim)
    {
        // Modelled upright, nose up, then turned by 90 degrees so that the nose points along +z.
        // Fin tips at -0.48 and nose at 0.52 make the length of 1; the flame reaches further back,
        // to -0.85.
        var mesh = Models.Mesh(b => b.Place(default, turn: new Vector3(90, 0, 0), shapes: upright => upright
            .Lathe(hull, default, [new(0, -0.4f), new(0.12f, -0.4f), new(0.18f, -0.1f), new(0.17f, 0.18f)], sides: 7)
            .Lathe(trim, default, [new(0.18f, 0.18f), new(0.12f, 0.38f), new(0, 0.52f)], sides: 7)
            .Around(4, fin => fin.Extrude(trim, default, [new(0.1f, -0.36f), new(0.33f, -0.48f), new(0.15f, -0.05f)], 0.04f))
            .Glowing(flame => flame.Cone(Color.Hex(0xFFC933), new(0, -0.4f, 0), new(0, -0.85f, 0), 0.11f, sides: 5))));
        return () =>
        {
            var rocket = Showing("Rocket", mesh);
            rocket.Add(new ParticleSystem(Exhaust));
            return rocket;
        };
    }

    private static Template<SceneObject> Bolt(Color color)
    {
        // The round head is at the front, and the cone tapers back to z = -0.9 as a tail.
        var mesh = Models.Mesh(b => b.Glowing(glow => glow
            .Sphere(color.Lighter(0.75f), new Vector3(0, 0, 0.1f), 0.15f, sides: 5, rings: 3)
            .Cone(color, new Vector3(0, 0, 0.05f), new Vector3(0, 0, -0.9f), 0.17f, sides: 5)));
        return () => Showing("Bolt", mesh);
    }

    private static SceneObject Showing(string name, Mesh mesh) => new SceneObject(name).Add(new MeshRenderer(mesh)).SceneObject;
}
