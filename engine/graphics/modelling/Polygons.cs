namespace Tessaran.Engine;

internal static class Polygons
{
    public static Vector2[] CounterClockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. outline.Reverse()];
    }

    /// <summary>Cuts a counter-clockwise outline into triangles, one convex corner at a time.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; cutting any corner still ends the loop.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }
}
