namespace Tessaran.Content;

/// <summary>The details that figures share, each in as few triangles as will read.</summary>
internal static class FigureShapes
{
    public static Vector3 Backward => new(0, 180, 0);

    public static Vector3 Upward => new(-90, 0, 0);

    extension(MeshBuilder b)
    {
        /// <summary>A flat painted oval that faces +z until it is turned.</summary>
        public MeshBuilder Spot(Color color, Vector3 position, float width, float height, Vector3 turn = default, int sides = 8) =>
            b.Decal(color, position, turn, [.. Enumerable.Range(0, sides)
                .Select(side => (2f * side + 1) / sides)
                .Select(angle => new Vector2(float.SinPi(angle) * width, float.CosPi(angle) * height) / 2)]);

        /// <summary>A flat painted rectangle that faces +z until it is turned.</summary>
        public MeshBuilder Stripe(Color color, Vector3 position, float width, float height, Vector3 turn = default) =>
            b.Spot(color, position, width * MathF.Sqrt(2), height * MathF.Sqrt(2), turn, sides: 4);

        /// <summary>A shining pair, given the right one: round on a friend, slanted on a foe.</summary>
        public MeshBuilder Eyes(Livery paint, Vector3 position, float width, float height, Vector3 turn = default, Color? color = null)
        {
            var (x, y, shine) = (width * 0.62f, height / 2, color ?? paint.Glow);
            return b.Glowing(_ => b.Mirrored(_ => _ = paint.IsFierce
                ? b.Decal(shine, position, turn, [new(-x, 0), new(x, y), new(x, -y * 0.3f), new(x * 0.4f, -y), new(-x * 0.8f, -y)])
                : b.Spot(shine, position, width, height, turn)));
        }

        /// <summary>A cone without a base, for what grows out of something else: a triangle a side.</summary>
        public MeshBuilder Thorn(Color color, Vector3 from, Vector3 tip, float radius, int sides = 4) =>
            b.Tube(color, from, tip, radius, 0, sides);

        /// <summary>A rod without ends, for what is tucked in at both: two triangles a side.</summary>
        public MeshBuilder Tube(Color color, Vector3 from, Vector3 to, float radius, float endRadius, int sides = 5) =>
            b.Along(from, to, _ => b.Lathe(color, Vector3.Zero, [new(radius, 0), new(endRadius, Vector3.Distance(from, to))], sides));

        /// <summary>An upright plate along the figure, from an outline of (z, y) points.</summary>
        public MeshBuilder Fin(Color color, Vector3 position, Vector2[] outline, float thickness, float lean = 0) =>
            b.Place(position, _ => b.Extrude(color, Vector3.Zero, outline, thickness, new Vector3(0, -90, 0)), new(0, 0, -lean));

        /// <summary>A jet of fire with a hot core at the nozzle.</summary>
        public MeshBuilder Flame(Vector3 nozzle, Vector3 tip, float radius)
        {
            var widest = Vector3.Lerp(nozzle, tip, 0.28f);
            return b.Tube(Color.Hex(0xFFF3A0), nozzle, widest, radius * 0.6f, radius).Thorn(Color.Hex(0xFF8A1E), widest, tip, radius, 5);
        }

        public MeshBuilder Crown(Livery paint, Vector3 position, float radius) => b.Place(position, _ => b
            .Lathe(paint.Royal, Vector3.Zero, [new(0.92f, -0.15f), new(1.05f, 0.42f), new(0.8f, 0.42f)], sides: 12)
            .Dome(paint.Main, new(0, 0.35f, 0), new(0.85f, 0.4f, 0.85f))
            .Around(6, _ => b
                .Thorn(paint.Royal, new(0, 0.36f, 0.86f), new(0, 1.35f, 1.15f), 0.36f)
                .Glowing(_ => b.Sphere(paint.Glow, new(0, 1.35f, 1.15f), 0.14f, sides: 4, rings: 2))), scale: new Vector3(radius));

        private MeshBuilder Decal(Color color, Vector3 position, Vector3 turn, Vector2[] outline) =>
            b.Place(position, _ => b.Face(color, Vector3.UnitZ, [.. outline.Select(point => new Vector3(point, 0))]), turn);
    }
}
