/*
 * Adds the map's landmarks to a MeshBuilder as chains of coloured solids, with y as height and
 * doors and windows towards negative z. Parts are placed by plain numbers, so they meet or overlap
 * only while their figures agree: whoever moves one must check those that touch it. Peak shares
 * its shape with no other landmark and gets it from Summit, which returns the builder so that
 * calls chain.
 */
using static Tessaran.Engine.Color;

namespace Tessaran.Content;

/// <summary>The mountains and buildings of the map. Each fills one hexagon and has its front to the south.</summary>
internal static class MapLandmarks
{
    private static readonly Color Doorway = Hex(0x4A3F6B);

    extension(MeshBuilder b)
    {
        // The second, paler summit has half the height: 3 gives tops at 3 and 1.5.
        public void Peak(Color rock, Color summit, float height) => b
            .Summit(rock, summit, new(-0.15f, 0, 0.25f), 1.5f, height)
            .Summit(rock.Lighter(0.12f), summit, new(0.7f, 0, -0.7f), 0.85f, height * 0.5f);

        // Each band starts at the radius and height where the one below ends, as at (1.1, 0.9), so
        // the colour changes without a gap.
        public void Mesa() => b
            .Lathe(Hex(0xD9743F), default, [new(1.5f, 0), new(1.15f, 0.55f), new(1.1f, 0.9f)], 6, faceted: true)
            .Lathe(Hex(0xF5B678), default, [new(1.1f, 0.9f), new(1.06f, 1.2f)], 6, faceted: true)
            .Lathe(Hex(0xE58549), default, [new(1.06f, 1.2f), new(1, 1.7f), new(0.85f, 1.82f), new(0, 1.82f)], 6, faceted: true)
            .Lathe(Hex(0xF09A58), new(0.2f, 1.8f, 0.15f), [new(0.52f, 0), new(0.42f, 0.55f), new(0, 0.55f)], 5, faceted: true);

        // The last profile point drops from the rim at 2.3 to 2.2 and forms a lip. The lava's
        // radius of 0.58 covers the opening's 0.55.
        public void Volcano() => b
            .Lathe(Hex(0x57435C), default, [new(1.75f, 0), new(1.1f, 1.1f), new(0.7f, 2.3f), new(0.55f, 2.2f)], 7, faceted: true)
            .Glowing(_ => b
                .Dome(Hex(0xFFB52E), new(0, 2.18f, 0), new(0.58f, 0.2f, 0.58f), sides: 7)
                .Capsule(Hex(0xFF7A24), new(0, 2.2f, -0.58f), new(0.1f, 1.15f, -0.96f), 0.16f)
                .Capsule(Hex(0xFF7A24), new(-0.45f, 2.2f, -0.35f), new(-0.62f, 1.7f, -0.5f), 0.13f))
            .Sphere(Hex(0xB9AEC4), new(0.1f, 2.95f, 0), 0.26f, sides: 6)
            .Sphere(Hex(0xD5CDDD), new(0.42f, 3.45f, 0), 0.38f, sides: 6);

        // The gable rises 0.6 over 0.7, about 41 degrees, hence the roof's turn: the two must
        // change together.
        public void Cottage(Color walls, Color roof) => b
            .Extrude(walls, default, [new(-0.7f, 0), new(0.7f, 0), new(0.7f, 0.85f), new(0, 1.45f), new(-0.7f, 0.85f)], 1.4f)
            .Mirrored(_ => b.Box(roof, new(0.44f, 1.16f, 0), new(1.26f, 0.16f, 1.7f), turn: new(0, 0, -41)))
            .Box(walls.Darker(0.12f), new(0.42f, 1.5f, 0.35f), new(0.26f, 0.6f, 0.26f))
            .Box(Hex(0x96623A), new(-0.25f, 0.3f, -0.7f), new(0.36f, 0.6f, 0.06f))
            .Box(Hex(0x6FD0FF), new(0.32f, 0.52f, -0.7f), new(0.32f, 0.32f, 0.06f));

        // Boxes are placed by their centres, so tiers 0.5 high at 0.25, 0.75 and 1.25 stack
        // without gaps.
        public void Pyramid() => b
            .Box(Hex(0xE8964A), new(0, 0.25f, 0), new(2.3f, 0.5f, 2.3f), taper: 0.86f)
            .Box(Hex(0xFFEBB8), new(0, 0.75f, 0), new(1.7f, 0.5f, 1.7f), taper: 0.82f)
            .Box(Hex(0xE8964A), new(0, 1.25f, 0), new(1.12f, 0.5f, 1.12f), taper: 0.74f)
            .Box(Hex(0xFFE14D), new(0, 1.8f, 0), new(0.62f, 0.6f, 0.62f), taper: 0.04f)
            .Box(Doorway, new(0, 0.2f, -1.08f), new(0.4f, 0.4f, 0.16f));

        // The doorway ends at -1.32, just beyond the tunnel's mouth at -1.3, or the tunnel would
        // hide it.
        public void Igloo() => b
            .Dome(Hex(0xCDE9FF), default, new(1.05f, 1.15f, 1.05f), sides: 10, rings: 3)
            .Cylinder(Hex(0xA9D5FA), new(0, 0.15f, -0.5f), new(0, 0.15f, -1.3f), 0.48f)
            .Cylinder(Doorway, new(0, 0.12f, -1.2f), new(0, 0.12f, -1.32f), 0.32f)
            .Cylinder(Hex(0x96623A), new(0, 1.1f, 0), new(0, 1.8f, 0), 0.04f, sides: 4)
            .Extrude(Hex(0xFF9A1F), new(0, 1.6f, 0), [new(0, -0.2f), new(0.55f, 0), new(0, 0.2f)], 0.04f);

        public void Habitat() => b
            .Cylinder(White, default, new(0, 0.4f, 0), 1.25f, sides: 10)
            .Glowing(_ => b.Dome(Hex(0x6FDCFF), new(0, 0.4f, 0), new(1.05f, 1, 1.05f), sides: 10, rings: 3), glow: 0.3f)
            .Box(Hex(0xFF9A1F), new(0, 0.3f, -1.15f), new(0.62f, 0.6f, 0.6f), bevel: 0.1f)
            .Cylinder(White, new(0, 1.35f, 0), new(0, 2, 0), 0.05f, sides: 4)
            .Sphere(Hex(0xF8504A), new(0, 2.05f, 0), 0.13f, sides: 6);

        // The fins reach down to 0.15, the top of the pad, and their inner edges lie inside the
        // hull.
        public void Rocket() => b
            .Cylinder(Hex(0x7773A8), default, new(0, 0.15f, 0), 1.1f)
            .Lathe(White, default, [new(0.35f, 0.3f), new(0.56f, 1), new(0.56f, 1.7f), new(0.44f, 2.25f)], 10)
            .Lathe(Hex(0xF8504A), default, [new(0.44f, 2.25f), new(0.26f, 2.7f), new(0, 3)], 10)
            .Around(4, _ =>
                b.Extrude(Hex(0xF8504A), default, [new(0.4f, 0.5f), new(0.95f, 0.15f), new(0.9f, 0.7f), new(0.5f, 1.2f)], 0.12f))
            .Sphere(Hex(0x2FA8FF), new(0, 1.7f, -0.42f), 0.25f);

        // The cap starts below the rock's end and is wider there, so no gap shows. For radius 1.5
        // and height 2, the rock ends at 1.24 with radius 0.66 and the cap starts at 1.2 with
        // 0.72.
        private MeshBuilder Summit(Color rock, Color summit, Vector3 foot, float radius, float height) => b
            .Lathe(rock, foot, [new(radius, 0), new(radius * 0.72f, height * 0.3f), new(radius * 0.44f, height * 0.62f)], 6,
                faceted: true)
            .Lathe(summit, foot, [new(radius * 0.48f, height * 0.6f), new(radius * 0.12f, height * 0.96f), new(0, height)], 6,
                faceted: true);
    }
}
