/*
 * Models a winding stream and a plank bridge around the origin, for other code to place. Stream
 * stacks narrowing ribbons and scatters ripples along them; Ribbon and the ripples both follow
 * Wind, which keeps them on one course. The curves repeat over StreamPiece, so pieces laid end to
 * end join without a step.
 */
namespace Tessaran.Content;

/// <summary>A stream across the land, and the bridge that carries one stretch of road over it.</summary>
internal static class Crossings
{
    public const float StreamPiece = 24;

    /// <summary>How far to either side of its middle a stream and its banks may wind.</summary>
    public const float StreamReach = 3.8f;

    /// <summary>
    /// Sections of 2 units each, which gives four to every wave of the banks.
    /// </summary>
    private const int Bends = 12;
    private const int Planks = 8;

    public static void Stream(MeshBuilder b, Landscape land)
    {
        // Later ribbons are narrower and lie higher, so 0.6 of bank and then 0.35 of bright rim
        // stay visible at either side.
        Ribbon(b, land.Bank, 0.04f, 3.1f);
        b.Glowing(water =>
        {
            Ribbon(water, land.Liquid.Lighter(0.4f), 0.055f, 2.5f);
            Ribbon(water, land.Liquid, 0.07f, 2.15f);
            var dice = new Dice("ripples");
            // The last ripple is centred at 11.4 and at most 1.2 long, so it stops at the piece's
            // end, 12.
            for (var x = 1 - StreamPiece / 2; x < StreamPiece / 2 - 0.5f; x += 1.4f)
                water.Patch(land.Liquid.Lighter(0.45f), new(x, Roadway.GroundLevel + 0.085f, Wind(x) + dice.Within(1.5f)),
                    new(dice.Between(0.5f, 1.2f), 0.16f));
        });
    }

    public static void Bridge(MeshBuilder b, Landscape land)
    {
        const float Side = Roadway.Width / 2 + 0.1f;
        const float Plank = Roadway.Stretch / Planks;
        var dice = new Dice("bridge");
        // A dark sheet that shows through the gaps between the boards.
        b.Patch(land.Bridge.Darker(0.25f), new(0, Roadway.RoadLevel, 0), new(Side * 2, Roadway.Stretch));
        for (var i = 0; i < Planks; i++)
        {
            // The joint changes sides from row to row, so joints in neighbouring rows can't line
            // up. Row 0 might split at x = -2, row 1 at 3.
            var (z, joint) = ((i + 0.5f) * Plank - Roadway.Stretch / 2, dice.Between(1, 3.8f) * (i % 2 * 2 - 1));
            // One board runs from the joint to either end, with a dark spot near its outer end.
            foreach (var end in (float[])[-Side, Side])
                b.Patch(dice.Vary(land.Bridge, 0.06f), new((joint + end) / 2, -0.02f, z),
                    new(Math.Abs(end - joint) - 0.08f, Plank - 0.1f))
                    .Blot(land.Bridge.Darker(0.3f), new(end * 0.88f, 0, z), 0.11f, dice, 5);
        }

        // These strips reach 0.075 past the bridge and so cover the seam with the next stretch.
        foreach (var end in (float[])[-1, 1])
            b.Patch(land.Bridge.Darker(0.18f), new(0, 0.002f, end * (Roadway.Stretch / 2 - 0.1f)), new(Side * 2, 0.35f));

        b.Mirrored(rail =>
        {
            rail.Box(land.Bridge.Darker(0.2f), new(Side, 0, 0), new(0.5f, 0.35f, Roadway.Stretch));
            rail.Box(land.Bridge.Lighter(0.12f), new(Side, 0.85f, 0), new(0.28f, 0.22f, Roadway.Stretch - 0.6f));
            // Posts stand at fixed places, while the rails follow Roadway.Stretch.
            foreach (var z in (float[])[-1.25f, 1.25f])
                rail.Box(land.Bridge.Darker(0.12f), new(Side, 0.5f, z), new(0.38f, 1.2f, 0.38f));
            foreach (var z in (float[])[-3.7f, 3.7f])
                rail.Box(land.Stone, new(Side + 0.1f, 0.55f, z), new(0.8f, 1.5f, 0.8f), bevel: 0.15f);
        });
    }

    private static float Wind(float x) => 0.65f * float.SinPi(2 * x / StreamPiece);

    private static void Ribbon(MeshBuilder b, Color color, float lift, float halfWidth)
    {
        // Opposite banks waver out of step, which varies the width. Neighbouring sections ask for
        // the same points, so no cracks open.
        Vector3 Shore(int bend, float side)
        {
            var x = StreamPiece * ((float)bend / Bends - 0.5f);
            return new(x, Roadway.GroundLevel + lift,
                Wind(x) + side * (halfWidth + 0.2f * float.SinPi(6 * x / StreamPiece + side / 3)));
        }

        for (var i = 0; i < Bends; i++) b.Face(color, Vector3.Up, Shore(i, -1), Shore(i + 1, -1), Shore(i + 1, 1), Shore(i, 1));
    }
}
