namespace Tessaran.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box of 12 triangles, or 28 with a <paramref name="bevel"/> on its upright and upper edges.
    /// <paramref name="taper"/> scales its top.
    /// </summary>
    public MeshBuilder Box(Color color, Vector3 position, Vector3 size, float bevel = 0, float taper = 1, Vector3 turn = default) =>
        Place(position, _ => BoxAtOrigin(color, size / 2, bevel, taper), turn);

    /// <summary>A flat rectangle that faces up: 2 triangles.</summary>
    public MeshBuilder Patch(Color color, Vector3 position, Vector2 size, Vector3 turn = default)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return Place(position, _ => Face(color, Vector3.UnitY, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)), turn);
    }

    /// <summary>An outline in the x-y plane, convex or not, given a <paramref name="depth"/> along z.</summary>
    public MeshBuilder Extrude(Color color, Vector3 position, Vector2[] outline, float depth, Vector3 turn = default) =>
        Place(position, _ =>
        {
            var points = Polygons.CounterClockwise(outline);
            var triangles = Polygons.Triangulate(points);
            foreach (var side in (int[])[-1, 1])
            {
                var first = _vertices.Count;
                foreach (var point in points) AddVertex(new Vector3(point, side * depth / 2), Vector3.UnitZ * side, color);
                foreach (var (a, b, c) in triangles) AddTriangle(first + a, first + b, first + c, reversed: side < 0);
            }

            for (var i = 0; i < points.Length; i++)
            {
                var (a, b) = (points[i], points[(i + 1) % points.Length]);
                Face(color, new Vector3(b.Y - a.Y, a.X - b.X, 0),
                    new(a, -depth / 2), new(b, -depth / 2), new(b, depth / 2), new(a, depth / 2));
            }
        }, turn);

    /// <summary>An outline on the ground (x, z), raised from <paramref name="position"/> to <paramref name="height"/> above it.</summary>
    public MeshBuilder Prism(Color color, Vector3 position, Vector2[] outline, float height) =>
        Extrude(color, position + Vector3.UnitY * height / 2, outline, height, new Vector3(90, 0, 0));

    private void BoxAtOrigin(Color color, Vector3 half, float bevel, float taper)
    {
        // A chamfer cuts the corner it replaces by about 0.7 of its width.
        if (bevel * 0.7f * PlacedScale() <= tolerance) bevel = 0;

        Vector3[] Rectangle(float y, float inset)
        {
            var narrowing = float.Lerp(1, taper, (y + half.Y) / (2 * half.Y));
            var (x, z) = (half.X * narrowing - inset, half.Z * narrowing - inset);
            return [new(x, y, z), new(-x, y, z), new(-x, y, -z), new(x, y, -z)];
        }

        var (bottom, shoulder, top) = (Rectangle(-half.Y, 0), Rectangle(half.Y - bevel, 0), Rectangle(half.Y, bevel));
        Face(color, Vector3.UnitY, top);
        Face(color, -Vector3.UnitY, bottom);
        for (var i = 0; i < 4; i++)
        {
            var (previous, next) = ((i + 3) % 4, (i + 1) % 4);
            var outward = (bottom[i] + bottom[next]).Flat();
            var along = (bottom[next] - bottom[i]).Normalized() * bevel;
            Face(color, outward, bottom[i], bottom[next], shoulder[next] - along, shoulder[i] + along);
            if (bevel <= 0) continue;

            // The upright chamfer narrows to the bottom corner, which saves the triangles of an underside nobody sees.
            var back = (bottom[previous] - bottom[i]).Normalized() * bevel;
            Face(color, outward, shoulder[i] + along, shoulder[next] - along, top[next], top[i]);
            Face(color, bottom[i].Flat(), shoulder[i] + back, shoulder[i] + along, top[i]);
            Face(color, bottom[i].Flat(), shoulder[i] + back, shoulder[i] + along, bottom[i]);
        }
    }
}
