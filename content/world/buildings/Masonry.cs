/*
 * Models the parts of towers, gates and castles. Blueprint.AllIn creates one instance for a stone
 * colour and hands its public methods to Models.Mesh, each drawing one part around its own origin.
 * The private methods supply what the parts share: Rampart the walkway, Arch an outline, and
 * Window, Banner and Flag the trimmings. Deck ties the models to Blueprint, which uses it for the
 * sizes and for the defenders' posts, so a change moves both walkway and garrison.
 */
namespace Tessaran.Content;

/// <summary>Models the enemy's buildings: walls of the biome's stone, trimmed in red and charcoal. All face -z.</summary>
internal sealed class Masonry(Color stone)
{
    /// <summary>The height at which defenders stand.</summary>
    public const float Deck = 3.2f;

    public static readonly Color Red = Color.Hex(0xE8433F), Charcoal = Color.Hex(0x45445A), Timber = Color.Hex(0x8C5A38);

    private static readonly Color Lamp = Color.Hex(0xFFD866);

    private readonly Color _floor = stone.Darker(0.22f);

    /// <summary>
    /// The stone shaft starts inside the base and ends inside the red collar, which hides both
    /// joints. The floor lies 0.02 above Deck and reaches under the collar's edge, so no gap shows
    /// around it.
    /// </summary>
    public void Watchtower(MeshBuilder b) => b
        .Lathe(Charcoal, default, [new(1.65f, -0.1f), new(1.6f, 0.4f), new(1.3f, 0.55f)], faceted: true)
        .Lathe(stone, default, [new(1.4f, 0.4f), new(1.2f, Deck - 0.7f)], faceted: true)
        .Lathe(Red, default, [new(1.2f, Deck - 0.85f), new(1.7f, Deck - 0.45f), new(1.7f, Deck + 0.1f), new(1.4f, Deck + 0.1f)],
            faceted: true)
        .Ring(_floor, _floor, new(0, Deck + 0.02f, 0), 0, 1.5f, sides: 8)
        .Around(8, rim => rim.Box(stone, new(0, Deck + 0.3f, 1.44f), new(0.62f, 0.45f, 0.34f)))
        .Extrude(Charcoal, new(0, 0.4f, -1.24f), Arch(0.45f, 1.3f), 0.2f)
        .Place(new(1.1f, Deck, 1.1f), Flag);

    /// <summary>
    /// The gate is layered towards -z: the frame's face is at -1.5, the timber's at -1.57 and the
    /// bars' beyond -1.6. Each must stay in front of the last to be seen. Mirroring makes both
    /// flags fly outwards.
    /// </summary>
    public void Gatehouse(MeshBuilder b) => b
        .Place(default, body => Rampart(body, 6, 2.6f, merlons: 6))
        .Extrude(Charcoal, new(0, 0, -1.35f), Arch(1.65f, 2.65f), 0.3f)
        .Extrude(Timber, new(0, 0, -1.42f), Arch(1.35f, 2.35f), 0.3f)
        .Box(Charcoal, new(0, 1.15f, -1.58f), new(0.08f, 2.3f, 0.06f))
        .Box(Charcoal, new(0, 0.45f, -1.58f), new(2.7f, 0.18f, 0.1f))
        .Box(Charcoal, new(0, 1.4f, -1.58f), new(2.7f, 0.18f, 0.1f))
        .Mirrored(side => side
            .Sphere(Palette.Gold, new(0.3f, 0.95f, -1.6f), 0.14f, 5, 3)
            .Place(new(2.3f, 2.6f, -1.38f), Banner)
            .Place(new(2.7f, Deck, 1.1f), Flag));

    public void Wall(MeshBuilder b) =>
        b.Place(default, body => Rampart(body, 2.4f, 2.2f, merlons: 2)).Place(new(0, 1.3f, -1.1f), Window);

    public void Palisade(MeshBuilder b)
    {
        // Stakes are 0.74 apart but 0.84 thick, so they overlap into a closed fence.
        for (var i = -3; i <= 3; i++)
        {
            // Even stakes are the tall ones. In C# -3 % 2 is -1, so the test has to compare with 0
            // to work on both sides of the middle.
            var (at, height) = (new Vector3(i * 0.74f, -0.1f, -0.6f), i % 2 == 0 ? 2.1f : 1.8f);
            b.Stem(i % 2 == 0 ? Timber.Lighter(0.12f) : Timber, at, 0.42f, 0.42f, height, sides: 6)
                .Spike(Red, at + Vector3.Up * height, 0.42f, 0.7f, sides: 6);
        }

        b.Box(Charcoal, new(0, 1, -1.02f), new(5.2f, 0.3f, 0.16f));
    }

    /// <summary>
    /// The details follow from radius and height: with 1.25 and 4.4 the roof runs from 4.4 to 6.9
    /// and the gold ball sits on its tip. The wall's profile needs a height above 1.2, or its
    /// points would run backwards, and the window hangs 2.2 below the top.
    /// </summary>
    public void Turret(MeshBuilder b, float radius, float height) => b
        .Lathe(Charcoal, default, [new(radius + 0.2f, -0.2f), new(radius + 0.15f, 0.5f), new(radius - 0.1f, 0.6f)], faceted: true)
        .Lathe(stone, default,
            [new(radius, 0.4f), new(radius * 0.9f, height - 0.8f), new(radius * 1.1f, height - 0.5f), new(radius * 1.1f, height)],
            faceted: true)
        .Lathe(Red, new(0, height, 0), [new(radius * 1.3f, 0), new(radius * 0.55f, radius * 0.9f), new(0, radius * 2)],
            faceted: true)
        .Sphere(Palette.Gold, new(0, height + radius * 2, 0), 0.22f, 5, 3)
        .Place(new(0, height - 2.2f, -radius * 0.86f), Window);

    /// <summary>
    /// Stacked from the ground up, each block starting at or below the top of the one beneath. The
    /// flagpole starts inside the upper roof, which ends at 8.85.
    /// </summary>
    public void Keep(MeshBuilder b) => b
        .Box(stone, new(0, 2.7f, 0), new(4.8f, 5.6f, 4), bevel: 0.15f)
        .Box(Charcoal, new(0, 5.5f, 0), new(5.3f, 0.4f, 4.5f), bevel: 0.1f)
        .Box(Red.Darker(0.12f), new(0, 6.1f, 0), new(5, 0.8f, 4.2f), taper: 0.55f)
        .Box(stone, new(0, 6.9f, 0), new(2.4f, 1, 2))
        .Mirrored(side => side.Place(new(0.55f, 6.5f, -1), Window, scale: new(0.6f)))
        .Box(Red, new(0, 8.1f, 0), new(3.1f, 1.5f, 2.7f), taper: 0.05f)
        .Mirrored(side => side.Place(new(1.5f, 3.8f, -2), Window))
        .Place(new(0, 5.2f, -2.08f), Banner, scale: new(1.4f, 1.2f, 1))
        .Place(new(0, 8.4f, 0), Flag);

    private void Rampart(MeshBuilder b, float width, float depth, int merlons)
    {
        b.Box(stone, new(0, Deck / 2 - 0.2f, 0), new(width, Deck - 0.2f, depth))
            .Box(Charcoal, new(0, 0.15f, 0), new(width + 0.1f, 0.6f, depth + 0.3f), bevel: 0.1f)
            .Box(Red, new(0, Deck - 0.25f, 0), new(width + 0.1f, 0.46f, depth + 0.3f))
            .Patch(_floor, new(0, Deck + 0.01f, 0), new(width - 0.1f, depth - 0.2f));
        // Asks for one line as wide as the number of merlons, then scales it by width / merlons: 1
        // for the gatehouse, 1.2 for the wall. Each spot gets a merlon on the front edge and one
        // on the back.
        foreach (var spot in Formations.Spots(Formation.Line, merlons, merlons))
            foreach (var side in (float[])[-1, 1])
                b.Box(stone, new(spot.X * width / merlons, Deck + 0.22f, side * depth / 2), new(0.62f, 0.5f, 0.36f));
    }

    /// <summary>
    /// Runs along the foot, up the right side and over to the left. The curve starts at height -
    /// 0.7 * halfWidth, so height must be larger than that. For 1.65 and 2.65 it starts at about
    /// 1.5. None of the six points falls on the middle, so the top is flat and ends at 2.59, a
    /// little below height.
    /// </summary>
    private static Vector2[] Arch(float halfWidth, float height) =>
    [
        new(-halfWidth, 0), new(halfWidth, 0),
        .. Enumerable.Range(0, 6)
        .Select(i => new Vector2(float.CosPi(i / 5f) * halfWidth, height + (float.SinPi(i / 5f) - 1) * halfWidth * 0.7f)),
    ];

    /// <summary>
    /// The origin is the middle of the sill. The pane reaches 0.03 further towards -z than the
    /// frame, so it shows on that side only.
    /// </summary>
    private static void Window(MeshBuilder b) => b
        .Extrude(Charcoal, default, Arch(0.36f, 1.05f), 0.16f)
        .Glowing(pane => pane.Box(Lamp, new(0, 0.48f, -0.06f), new(0.36f, 0.62f, 0.1f)));

    /// <summary>
    /// Hangs down from its origin, so callers place it by its upper edge.
    /// </summary>
    private static void Banner(MeshBuilder b) => b
        .Extrude(Red, default, [new(-0.42f, 0), new(-0.42f, -1.3f), new(0, -1.7f), new(0.42f, -1.3f), new(0.42f, 0)], 0.1f)
        .Box(Palette.Cream, new(0, -0.8f, -0.04f), new(0.36f, 0.36f, 0.1f), turn: new(0, 0, 45));

    private static void Flag(MeshBuilder b) => b
        .Stem(Charcoal, default, 0.07f, 0.06f, 2.2f, sides: 4)
        .Extrude(Red, new(0, 1.8f, 0), [new(0, -0.4f), new(1.2f, 0), new(0, 0.4f)], 0.06f);
}
