/*
 * Adds rounded rectangles to a MeshBuilder: Floor draws one as a single face, and Rim joins four
 * of them, inset step by step, into a wall. Both return the builder for chaining and get their
 * points from Outline, which gives 16 points in the same order for any size, so that equal indices
 * can be joined.
 */
namespace Tessaran.Content;

/// <summary>The rounded floors and rims that tiles are modelled from.</summary>
internal static class Trays
{
    private const int StepsPerCorner = 3;

    /// <summary>A flat rounded rectangle; <paramref name="half"/> is half its width and depth.</summary>
    public static MeshBuilder Floor(this MeshBuilder builder, Color color, Vector2 half, float rounding, float y) =>
        builder.Face(color, Vector3.Up, Outline(half, rounding, 0, y));

    /// <summary>A low bevelled wall just inside the rectangle's edge.</summary>
    public static MeshBuilder Rim(
        this MeshBuilder builder, Color top, Color side, Vector2 half, float rounding, float width, float height)
    {
        // A fifth of the width slopes on each side: a 0.2 wide rim has two slopes of 0.04 and a
        // top of 0.12.
        var bevel = width / 5;
        Vector3[][] loops =
        [
            Outline(half, rounding, 0, 0), Outline(half, rounding, bevel, height),
            Outline(half, rounding, width - bevel, height), Outline(half, rounding, width, 0),
        ];
        for (var band = 0; band < 3; band++)
        {
            var (outer, inner) = (loops[band], loops[band + 1]);
            for (int i = 0, previous = outer.Length - 1; i < outer.Length; previous = i++)
                builder.Face(band == 1 ? top : side, Vector3.Up, outer[previous], outer[i], inner[i], inner[previous]);
        }

        return builder;
    }

    /// <summary>
    /// The inset shrinks the corner radius while the arc centres stay put, so it must stay below
    /// the rounding: 0.5 with an inset of 0.2 gives arcs of radius 0.3. Each corner is a quarter
    /// turn in steps of 30 degrees.
    /// </summary>
    private static Vector3[] Outline(Vector2 half, float rounding, float inset, float y) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, StepsPerCorner + 1)
           let centre = (half - new Vector2(rounding)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
           let angle = (corner + (float)step / StepsPerCorner) / 2
           let point = centre + new Vector2(float.CosPi(angle), float.SinPi(angle)) * (rounding - inset)
           select new Vector3(point.X, y, point.Y),
    ];
}
