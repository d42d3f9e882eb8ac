namespace Tessaran.Content;

/// <summary>The hexagons that the map is made of; they have a corner to the north.</summary>
internal static class MapHex
{
    public const float Radius = 2;
    public const float Width = Radius * 1.7320508f;
    public const float RowPitch = Radius * 1.5f;

    extension(MeshBuilder b)
    {
        public MeshBuilder HexTop(Color color, Vector3 centre, float radius) =>
            b.Face(color, Vector3.Up, [.. Enumerable.Range(0, 6).Select(corner => centre + Corner(corner) * radius)]);

        /// <summary>The six faces between two hexagons, each given as (radius, height); the lower or outer comes first.</summary>
        public MeshBuilder HexBand(Color color, Vector3 centre, (float Radius, float Y) from, (float Radius, float Y) to)
        {
            for (var i = 0; i < 6; i++)
            {
                var (left, right) = (Corner(i), Corner(i + 1));
                var (low, high) = (centre + Vector3.Up * from.Y, centre + Vector3.Up * to.Y);
                var outward = (left + right) * (to.Y - from.Y) + Vector3.Up * (from.Radius - to.Radius);
                b.Face(color, outward, low + left * from.Radius, low + right * from.Radius, high + right * to.Radius,
                    high + left * to.Radius);
            }

            return b;
        }
    }

    private static Vector3 Corner(int index) => new(float.SinPi(index / 3f), 0, float.CosPi(index / 3f));
}
