/*
 * Adds plants, stones and other small things to a MeshBuilder, as chains of simple solids with few
 * sides. Stems and trunks end inside what they carry, which hides the joints, so a change of
 * height has to be made on both. Repeated parts such as leaves and spots are described once and
 * turned round the upright axis by Around, and Crystals sizes its pieces through Shard.
 */
using static Tessaran.Engine.Color;

namespace Tessaran.Content;

/// <summary>What grows and lies about on the map. Each stands on the origin.</summary>
internal static class MapPlants
{
    private static readonly Color Bark = Hex(0x96623A);

    extension(MeshBuilder b)
    {
        public void RoundTree(Color dark, Color light) => b
            .Cylinder(Bark, default, new(0, 0.7f, 0), 0.14f, sides: 5)
            .Ellipsoid(dark, new(0, 1.05f, 0), new(0.66f, 0.58f, 0.66f), sides: 7, faceted: true)
            .Sphere(light, new(-0.1f, 1.5f, -0.08f), 0.44f, sides: 6, faceted: true);

        // Each cone starts below the tip of the one before. The white one also ends higher, at
        // 2.05 against 1.85, so no green tip pierces the snow.
        public void SnowyPine() => b
            .Cylinder(Bark, default, new(0, 0.4f, 0), 0.12f, sides: 5)
            .Cone(Hex(0x22896F), new(0, 0.3f, 0), new(0, 1.5f, 0), 0.64f, faceted: true)
            .Cone(Hex(0x35A885), new(0, 0.85f, 0), new(0, 1.85f, 0), 0.5f, faceted: true)
            .Cone(White, new(0, 1.38f, 0), new(0, 2.05f, 0), 0.33f, faceted: true);

        // An arm is two capsules that share an elbow, such as (-0.42, 0.55, 0): one runs in to the
        // stem, the other up. Move both ends together.
        public void Cactus()
        {
            var green = Hex(0x43B55C);
            b.Capsule(green, default, new(0, 1.1f, 0), 0.21f)
                .Capsule(green, new(-0.42f, 0.55f, 0), new(0, 0.48f, 0), 0.12f, sides: 5)
                .Capsule(green, new(-0.42f, 0.55f, 0), new(-0.42f, 0.9f, 0), 0.13f, sides: 5)
                .Capsule(green, new(0.4f, 0.75f, 0), new(0, 0.68f, 0), 0.12f, sides: 5)
                .Capsule(green, new(0.4f, 0.75f, 0), new(0.4f, 1.05f, 0), 0.13f, sides: 5)
                .Sphere(Hex(0xFF6FA5), new(0, 1.33f, 0), 0.11f, sides: 5, rings: 2);
        }

        // The inner Place moves the origin to the trunk's top, so that Around turns the leaves
        // about the crown and not about the foot. Its position must equal the trunk's end.
        public void Palm() => b.Place(new(0.55f, 0, 0.35f), _ => b
            .Cylinder(Bark, default, new(-0.2f, 1.6f, 0), 0.13f, 0.09f, sides: 5)
            .Place(new(-0.2f, 1.6f, 0), _ => b.Around(5, _ => b
                .Ellipsoid(Hex(0x3DBB57), new(0, -0.06f, 0.42f), new(0.2f, 0.07f, 0.52f), sides: 4, rings: 2, faceted: true,
                    turn: new(22, 0, 0)))));

        // The spots' centres lie a little under the cap's skin, so only their outer parts show.
        public void Toadstool() => b
            .Cylinder(Hex(0xF3E6D0), default, new(0, 0.85f, 0), 0.22f, 0.15f, sides: 6)
            .Dome(Hex(0xB45CF0), new(0, 0.78f, 0), new(0.66f, 0.55f, 0.66f))
            .Glowing(_ => b.Around(3, _ => b.Sphere(Hex(0xE9FF9A), new(0, 1.14f, -0.37f), 0.12f, sides: 5, rings: 2)));

        public void Crystals(Color color) => b.Glowing(_ => b
            .Shard(color, default, default, 1.4f)
            .Shard(color.Lighter(0.3f), new(0.25f, 0, -0.1f), new(-12, 0, -28), 0.85f)
            .Shard(color.Darker(0.12f), new(-0.25f, 0, -0.05f), new(-8, 0, 30), 0.7f), glow: 0.35f);

        public void Flower() => b
            .Cone(Hex(0x4FB544), default, new(0, 0.3f, 0), 0.2f, sides: 4, faceted: true)
            .Ellipsoid(White, new(0, 0.28f, 0), new(0.22f, 0.06f, 0.22f), sides: 6, rings: 2)
            .Sphere(Hex(0xFFC42E), new(0, 0.34f, 0), 0.1f, sides: 5, rings: 2);

        public void Reeds() => b.Around(3, _ => b.Cone(Hex(0xA6DB55), new(0, 0, 0.08f), new(0, 0.7f, 0.24f), 0.09f, sides: 4));

        // The centre is at 0.08 and the half height is 0.24, so the lowest 0.16 is sunk in the
        // ground.
        public void Pebble(Color color) =>
            b.Ellipsoid(color, new(0, 0.08f, 0), new(0.32f, 0.24f, 0.26f), sides: 5, rings: 3, faceted: true);

        // The profile climbs to the rim at 0.14 and falls to a floor at 0.03, kept above zero so
        // that the ground does not cover it.
        public void Crater() =>
            b.Lathe(Hex(0xA5A2D1), default, [new(0.46f, 0), new(0.34f, 0.14f), new(0.22f, 0.03f), new(0, 0.03f)], faceted: true);

        public void LilyPad(Color color) => b.Cylinder(color, default, new(0, 0.07f, 0), 0.34f, sides: 6, faceted: true);

        public void Bubbles(Color color) => b.Glowing(_ => b
            .Dome(color, default, new(0.25f), sides: 6)
            .Dome(color, new(0.36f, 0, -0.2f), new(0.14f), sides: 6), glow: 0.6f);

        // Radii scale with the height, so shards of any size keep their proportions. A height of
        // 1.4 gives a foot of radius 0.196 and the widest point, 0.308, at 0.952.
        private MeshBuilder Shard(Color color, Vector3 position, Vector3 turn, float height) =>
            b.Lathe(color, position, [new(0.14f * height, 0), new(0.22f * height, 0.68f * height), new(0, height)], 5,
                faceted: true, turn);
    }
}
