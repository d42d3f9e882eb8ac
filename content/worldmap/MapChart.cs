namespace Tessaran.Content;

/// <summary>
/// The map as drawn on paper, north up. A hexagon is a biome's letter and what stands on it: 1 to 5 the region's levels,
/// t its plants, m a mountain, h a building, w a pool, and a dot for open ground.
/// </summary>
internal static class MapChart
{
    public static IReadOnlyList<MapIsland> Islands { get; } =
    [
        new("Sunward Isle", Vector3.Zero, [('G', MapBiomes.Meadow), ('D', MapBiomes.Desert), ('S', MapBiomes.Snow)],
            """
                  St  Sm  Sm
                St  Sm  S5  St
              S.  Sw  St  S4  St
                Sh  S2  S3  S.
                  S1  S.  St  Dm
                Dt  D5  D.  Dh  D.
              Dm  D4  Dt  Dw  Dt
                D.  D3  D2  Dt
              Gm  Gt  D.  D1  D.
            Gt  Gm  Gh  G.  G5  Gt
              Gt  Gw  Gt  G4  Gt
                Gt  G2  G3  Gh
              Gh  G1  G.  Gt
                G.  Gt
            """),
        new("Ember Isle", new Vector3(19, 0, 51), [('T', MapBiomes.Swamp), ('L', MapBiomes.Lava), ('M', MapBiomes.Moon)],
            """
                  Mm  Mt  Mm
                Mt  M5  Mh  M.
              M.  M4  Mw  Mt  Mm
                Mt  M3  M2  Mw
              Lm  Lt  M.  M1  M.
            Lt  Lw  Lm  L5  Lt
              L.  Lt  Lw  L4  Lh
                Lt  L2  L3  Lw  Lt
              T.  L1  L.  Tt  Tm
                T5  T.  Tw  Th  Tt
              Tt  T4  Tt  Tw  T.
                Tw  T3  T2  Tt
                  Tt  T.  T1  Th
                        Tt  T.
            """),
    ];

    /// <summary>Counted from 0.</summary>
    public static int FirstLevelOf(MapBiome biome) =>
        Islands.SelectMany(island => island.Biomes).TakeWhile(earlier => earlier != biome).Count() * BiomesConfig.LevelsPerBiome;
}
