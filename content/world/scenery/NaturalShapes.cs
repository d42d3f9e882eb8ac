namespace Tessaran.Content;

/// <summary>Shapes that several biomes are modelled from. Each stands on its position.</summary>
internal static class NaturalShapes
{
    extension(MeshBuilder b)
    {
        /// <summary>A flat, uneven spot of about that radius.</summary>
        public MeshBuilder Blot(Color color, Vector3 position, float radius, Dice dice, int corners = 7)
        {
            var (start, squash) = (dice.Value * 2, dice.Between(0.7f, 1));
            return b.Face(color, Vector3.Up, [.. Enumerable.Range(0, corners)
                .Select(corner => start + 2 * (corner + dice.Within(0.25f)) / corners)
                .Select(angle => position + new Vector3(float.CosPi(angle), 0, float.SinPi(angle) * squash) * radius)]);
        }

        /// <summary>A flagstone with cut corners: 6 triangles.</summary>
        public MeshBuilder Slab(Color color, Vector3 position, Vector2 size, float cut = 0.2f)
        {
            var (x, z) = (size.X / 2, size.Y / 2);
            return b.Place(position, slab => slab.Face(color, Vector3.Up,
                new(cut - x, 0, -z), new(x - cut, 0, -z), new(x, 0, cut - z), new(x, 0, z - cut),
                new(x - cut, 0, z), new(cut - x, 0, z), new(-x, 0, z - cut), new(-x, 0, cut - z)));
        }

        /// <summary>A faceted boulder: 5 triangles a side.</summary>
        public MeshBuilder Rock(Color color, Vector3 position, Vector3 size, float yaw = 0, int sides = 5) =>
            b.Place(position, rock => rock.Lathe(
                color, default, [new(0.9f, -0.15f), new(1, 0.4f), new(0.6f, 0.9f), new(0, 1)], sides, faceted: true),
                    new(0, yaw, 7), size);

        /// <summary>A cone without an underside: 1 triangle a side.</summary>
        public MeshBuilder Spike(Color color, Vector3 position, float radius, float height,
            int sides = 5, Vector3 turn = default) =>
            b.Lathe(color, position, [new(radius, 0), new(0, height)], sides, faceted: true, turn);

        /// <summary>A tube without ends: 2 triangles a side.</summary>
        public MeshBuilder Stem(Color color, Vector3 position, float radius, float topRadius, float height, int sides = 5) =>
            b.Lathe(color, position, [new(radius, 0), new(topRadius, height)], sides);

        public MeshBuilder Crystal(Color color, Vector3 position, float radius, float height, Vector3 turn = default) =>
            b.Lathe(color, position, [new(radius * 0.7f, -0.2f), new(radius, height * 0.7f), new(0, height)],
                5, faceted: true, turn);

        /// <summary>Three crystals that lean apart.</summary>
        public MeshBuilder Cluster(Color color, float height) => b
            .Crystal(color, default, height * 0.2f, height, new(4, 0, 6))
            .Crystal(color.Lighter(0.25f), new Vector3(0.2f, 0, -0.1f) * height, height * 0.14f, height * 0.62f, new(-12, 0, -26))
            .Crystal(color.Darker(0.08f), new Vector3(-0.2f, 0, -0.08f) * height, height * 0.12f, height * 0.5f, new(-10, 0, 32));

        /// <summary>Three blades of grass: 9 triangles.</summary>
        public MeshBuilder Tuft(Color color, Vector3 position, float height, Dice dice) => b.Place(position, tuft => tuft
            .Around(3, blade => blade.Spike(color, new(0, 0, 0.08f), height * 0.22f, height, sides: 3, new(24, 0, 0))),
                dice.Yaw());

        /// <summary>A pool with a bright rim inside its bank.</summary>
        public MeshBuilder Pool(Color bank, Color liquid, float radius) => b
            .Blot(bank, new(0, 0.04f, 0), radius, new Dice("pool"), 12)
            .Glowing(pool => pool
                .Blot(liquid.Lighter(0.4f), new(0, 0.06f, 0), radius * 0.84f, new Dice("pool"), 12)
                .Blot(liquid, new(0, 0.08f, 0), radius * 0.72f, new Dice("pool"), 12));

        /// <summary>Ground that creeps over one stretch of the road's edge, behind a fringe. Units walk on it.</summary>
        public MeshBuilder Verge(Color ground, Color fringe, Dice dice)
        {
            const int Steps = 10;
            const float Creep = 1.25f;

            // Every stretch begins and ends alike, so that any two join up.
            float[] reach = [Creep, .. Enumerable.Range(1, Steps - 1).Select(_ => Creep + dice.Within(0.28f)), Creep];
            Vector3 At(int step, float x, float y) => new(x, y, Roadway.Stretch * ((float)step / Steps - 0.5f));
            for (var i = 0; i < Steps; i++)
            {
                var (near, far) = (At(i, -reach[i], -0.015f), At(i + 1, -reach[i + 1], -0.015f));
                b.Face(ground, Vector3.Up, near, far, At(i + 1, 0.4f, -0.015f), At(i, 0.4f, -0.015f))
                    .Face(fringe, Vector3.Up, near, far, far - Vector3.UnitX * 0.24f, near - Vector3.UnitX * 0.24f);
            }

            return b;
        }

        /// <summary>
        /// Models something at <paramref name="count"/> places, spread evenly along one stretch and at random across.
        /// </summary>
        public MeshBuilder Strew(int count, float fromX, float toX, float y, Dice dice, Action<Vector3> model)
        {
            for (var i = 0; i < count; i++)
                model(new(dice.Between(fromX, toX), y, Roadway.Stretch * ((i + dice.Between(0.2f, 0.8f)) / count - 0.5f)));
            return b;
        }
    }
}
