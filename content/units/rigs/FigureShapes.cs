namespace Tessaran.Content;

/// <summary>The details that figures share, each in as few triangles as will read.</summary>
internal static class FigureShapes
{
    public static Vector3 Backward => new(0, 180, 0);

    public static Vector3 Upward => new(-90, 0, 0);

    extension(MeshBuilder b)
    {
        /// <summary>A flat painted oval that faces +z until it is turned.</summary>
        public MeshBuilder Spot(Color color, Vector3 position, float width, float height,
            Vector3 turn = default, int sides = 8)
        {
            sides = b.SidesFor(sides, MathF.Max(width, height) / 2);
            return b.Decal(color, position, turn, [.. Enumerable.Range(0, sides)
                .Select(side => (2f * side + 1) / sides)
                .Select(angle => new Vector2(float.SinPi(angle) * width, float.CosPi(angle) * height) / 2)]);
        }

        /// <summary>A flat painted rectangle that faces +z until it is turned.</summary>
        public MeshBuilder Stripe(Color color, Vector3 position, float width, float height, Vector3 turn = default) =>
            b.Decal(color, position, turn, [new(width / 2, height / 2), new(width / 2, -height / 2),
                new(-width / 2, -height / 2), new(-width / 2, height / 2)]);

        /// <summary>An oval whose rim reaches back into a round head, which would cut a flat one to shreds.</summary>
        public MeshBuilder Plate(Color color, Vector3 position, float width, float height, float depth) => b
            .Spot(color, position, width, height)
            .Place(position, _ => b.Tube(color, new(0, 0, -depth), default, 0.58f, 0.5f, sides: 8), scale: new(width, height, 1));

        /// <summary>A dark visor with eyes, tipped up toward the game's high camera.</summary>
        public MeshBuilder Visor(Livery paint, Vector3 headCentre, float headRadius) => b.Place(headCentre, _ => b
            .Plate(paint.Dark, new(0, 0, 1.02f), 1.5f, 0.92f, depth: 0.5f)
            .Eyes(paint, new(0.31f, 0, 1.04f), 0.36f, 0.54f), new(-6, 0, 0), new Vector3(headRadius));

        /// <summary>A shining pair, given the right one: round on a friend, slanted on a foe.</summary>
        public MeshBuilder Eyes(Livery paint, Vector3 position, float width, float height)
        {
            var (x, y) = (width * 0.62f, height / 2);
            Vector2[] scowl = [new(-x, 0), new(x, y), new(x, -y * 0.3f), new(x * 0.4f, -y), new(-x * 0.8f, -y)];
            return b.Glowing(_ => b.Mirrored(_ => _ = paint.IsFierce
                ? b.Decal(paint.Glow, position, default, scowl)
                : b.Spot(paint.Glow, position, width, height)));
        }

        /// <summary>A half moon that hangs from <paramref name="position"/>.</summary>
        public MeshBuilder Smile(Color color, Vector3 position, float width, float height) => b.Decal(color, position, default,
            [new(-width / 2, 0), new(width / 2, 0), new(width * 0.24f, -height), new(-width * 0.24f, -height)]);

        /// <summary>A cone without a base, for what grows out of something else: a triangle a side.</summary>
        public MeshBuilder Thorn(Color color, Vector3 from, Vector3 tip, float radius, int sides = 4) =>
            b.Tube(color, from, tip, radius, 0, sides);

        /// <summary>A rod without ends, for what is tucked in at both: two triangles a side.</summary>
        public MeshBuilder Tube(Color color, Vector3 from, Vector3 to, float radius, float endRadius, int sides = 5) =>
            b.Along(from, to, _ =>
                b.Lathe(color, Vector3.Zero, [new(radius, 0), new(endRadius, Vector3.Distance(from, to))], sides));

        /// <summary>An upright plate along the figure, from an outline of (z, y) points.</summary>
        public MeshBuilder Fin(Color color, Vector3 position, Vector2[] outline, float thickness, float lean = 0) =>
            b.Place(position, _ => b.Extrude(color, Vector3.Zero, outline, thickness, new Vector3(0, -90, 0)), new(0, 0, -lean));

        /// <summary>A jet of fire with a hot core at the nozzle.</summary>
        public MeshBuilder Flame(Vector3 nozzle, Vector3 tip, float radius)
        {
            var widest = Vector3.Lerp(nozzle, tip, 0.28f);
            return b.Tube(Color.Hex(0xFFF3A0), nozzle, widest, radius * 0.6f, radius)
                .Thorn(Color.Hex(0xFF8A1E), widest, tip, radius, 5);
        }

        public MeshBuilder Crown(Livery paint, Vector3 position, float radius) => b.Place(position, _ => b
            .Lathe(paint.Royal, Vector3.Zero, [new(0.92f, -0.15f), new(1.05f, 0.42f), new(0.8f, 0.42f)], sides: 12)
            .Dome(paint.Dark, new(0, 0.35f, 0), new(0.85f, 0.4f, 0.85f))
            .Around(6, _ => b
                .Thorn(paint.Royal, new(0, 0.36f, 0.86f), new(0, 1.35f, 1.15f), 0.36f)
                .Glowing(_ => b.Sphere(paint.Glow, new(0, 1.35f, 1.15f), 0.14f, sides: 4, rings: 2))),
                    scale: new Vector3(radius));

        private MeshBuilder Decal(Color color, Vector3 position, Vector3 turn, Vector2[] outline) =>
            b.Place(position, _ => b.Face(color, Vector3.UnitZ, [.. outline.Select(point => new Vector3(point, 0))]), turn);
    }
}
