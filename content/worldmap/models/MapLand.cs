/*
 * Builds the meshes of the land: the column's cap, trim and shaft, and each island's ground with
 * what stands on it. Island goes over the cells to lay each tile and dress it by its mark, then
 * over the coast to hang the cliffs. One seeded Random is passed down through Ground, Dress and
 * Strew, so the number and order of draws decide the look of every later cell.
 */
namespace Tessaran.Content;

/// <summary>The islands' ground, whose surface lies at height 0, and the columns that stand on it.</summary>
internal static class MapLand
{
    /// <summary>The height of a column before it rises.</summary>
    public const float ColumnHeight = 0.5f;

    /// <summary>
    /// With the cap's overhang of 0.1 it makes 1.72, which stays within the tile's flat top of 2 -
    /// 0.16 = 1.84.
    /// </summary>
    private const float ColumnRadius = 1.62f;
    private const float Rim = 0.16f;

    /// <summary>A column's top, white so that it takes the colour of its level's state. Its surface is at height 0.</summary>
    public static Mesh Cap { get; } = Models.Mesh(b => b
        .HexBand(new Color(0.85f, 0.85f, 0.88f), default, (ColumnRadius + 0.1f, -0.32f), (ColumnRadius + 0.1f, -0.1f))
        .HexBand(Color.White, default, (ColumnRadius + 0.1f, -0.1f), (ColumnRadius, 0))
        .HexTop(Color.White, default, ColumnRadius));

    /// <summary>A pale line round the cap, which keeps neighbours of one colour apart.</summary>
    public static Mesh CapTrim { get; } = Models.Mesh(b => b
        .HexBand(Color.White.WithAlpha(0.75f), Vector3.Up * 0.02f, (ColumnRadius - 0.12f, 0), (ColumnRadius - 0.26f, 0)));

    extension(MeshBuilder b)
    {
        // Has no top and ends 0.02 short of the cap's height; the cap's skirt, which hangs 0.32
        // down, hides the gap.
        public void ColumnShaft(MapBiome biome) => b
            .HexBand(biome.Cliff, default, (ColumnRadius, 0), (ColumnRadius, 0.14f))
            .HexBand(biome.Cliff.Lighter(0.16f), default, (ColumnRadius, 0.14f), (ColumnRadius, 0.22f))
            .HexBand(biome.Cliff, default, (ColumnRadius, 0.22f), (ColumnRadius, 0.3f))
            .HexBand(biome.Cliff.Lighter(0.28f), default, (ColumnRadius, 0.3f), (ColumnRadius, ColumnHeight - 0.02f));

        public void Island(MapIsland island)
        {
            // Seeded, so that the island looks the same in every run.
            var scatter = new Random(island.Cells.Length);
            foreach (var cell in island.Cells) b.Place(cell.Position, _ => b.Ground(cell, scatter).Dress(cell, scatter));
            // Inland tiles need no cliffs, as their neighbours close off the sides.
            foreach (var cell in island.Coast) b.Place(cell.Position, _ => b.Cliff(cell.Biome));
        }

        private MeshBuilder Ground(MapCell cell, Random scatter)
        {
            var ground = cell.Biome.Ground.Darker(scatter.Between(0, 0.06f));
            b.HexBand(ground.Darker(0.04f), default, (MapHex.Radius, -0.1f), (MapHex.Radius - Rim, 0));
            if (cell.Feature != 'w') return b.HexTop(ground, default, MapHex.Radius - Rim);

            // Each band starts where the last one ends, or a gap would show. The bank falls from 0
            // to -0.22 while its radius shrinks from 1.55 to 1.42, which makes HexBand turn its
            // faces inward and up.
            return b.HexBand(ground, default, (MapHex.Radius - Rim, 0), (1.55f, 0))
                .HexBand(cell.Biome.Cliff, default, (1.55f, 0), (1.42f, -0.22f))
                .Glowing(_ => b
                    .HexBand(cell.Biome.Pool.Lighter(0.4f), default, (1.42f, -0.22f), (1.2f, -0.22f))
                    .HexTop(cell.Biome.Pool, Vector3.Up * -0.22f, 1.2f));
        }

        // Bands are given lower edge first, as HexBand expects. The top one meets the tile's rim
        // at -0.1, and the foot goes 0.1 below the sea's level, so that no gap shows at the
        // waterline.
        private void Cliff(MapBiome biome) => b
            .HexBand(biome.Ground.Darker(0.1f), default, (MapHex.Radius, -0.38f), (MapHex.Radius, -0.1f))
            .HexBand(biome.Cliff, default, (MapHex.Radius - 0.06f, -0.95f), (MapHex.Radius - 0.06f, -0.38f))
            .HexBand(biome.Cliff.Darker(0.14f), default, (MapHex.Radius + 0.15f, MapSea.Level - 0.1f),
                (MapHex.Radius - 0.06f, -0.95f));

        private void Dress(MapCell cell, Random scatter)
        {
            var biome = cell.Biome;
            // Digits match no case: a level's tile stays bare for the column that stands there.
            switch (cell.Feature)
            {
                case 't': b.Strew(biome.Plant, count: 3, distance: 0.92f, scatter, biome.Ground); break;
                case '.': b.Strew(biome.Trifle, count: 4, distance: 1.05f, scatter); break;
                case 'm':
                    b.Place(default, biome.Mountain, new(0, scatter.Between(-30, 30), 0), new(scatter.Between(0.9f, 1.12f)));
                    break;
                case 'h':
                    b.Shadow(biome.Ground, 1.35f).Place(default, biome.Building, new(0, cell.Position.X < 0 ? -28 : 24, 0));
                    break;
                // Sets the flotsam 0.01 above the pool's surface, which lies at -0.22.
                case 'w': b.Place(Vector3.Up * -0.21f, _ => b.Strew(biome.Flotsam, count: 2, distance: 0.65f, scatter)); break;
            }
        }

        private void Strew(Action<MeshBuilder> model, int count, float distance, Random scatter, Color? shadowOn = null)
        {
            var first = scatter.Between(0, 360);
            for (var i = 0; i < count; i++)
            {
                // Even spacing, then a small shift: with a count of 3 and first at 100, the pieces
                // start from 100, 220 and 340 degrees, and as each shifts by at most 14, two stay
                // at least 92 apart.
                var direction =
                    Quaternion.Euler(0, first + 360f * i / count + scatter.Between(-14, 14), 0).Rotate(Vector3.Forward);
                var (place, size) = (direction * distance * scatter.Between(0.8f, 1.05f), scatter.Between(0.78f, 1.15f));
                // Placed apart from the model and without its turn, so that the shadow's offset
                // points the same way for every piece.
                if (shadowOn is { } ground) b.Place(place, _ => b.Shadow(ground, 0.58f * size));
                b.Place(place, model, new(0, scatter.Between(-35, 35), 0), new Vector3(size));
            }
        }

        private MeshBuilder Shadow(Color ground, float radius)
        {
            // Mixed from the ground's own colour, so the shadow needs no translucent material, but
            // the caller must pass the colour it lies on.
            var shade = Color.Lerp(ground, ground * Color.Hex(0x6F78B8), 0.55f);
            return b.Ring(shade, shade, new(0.14f, 0.02f, 0.05f), 0, radius, sides: 10);
        }
    }
}
