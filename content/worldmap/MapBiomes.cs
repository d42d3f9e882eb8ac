/*
 * Defines the landscapes of the map, each as three colours and a set of model builders. The
 * constructor takes the colours and makes the column shaft from them, while the builders are only
 * stored; MapLand runs them while it builds an island's mesh, wherever a chart mark calls for one.
 * Each landscape is one shared object, which cells and level lookups compare by reference.
 */
using static Tessaran.Engine.Color;

namespace Tessaran.Content;

/// <summary>A landscape in miniature: its colours, and a model for each mark of the <see cref="MapChart"/>.</summary>
internal sealed class MapBiome
{
    public MapBiome(int ground, int cliff, int pool)
    {
        (Ground, Cliff, Pool) = (Hex(ground), Hex(cliff), Hex(pool));
        // Must follow the colours, as ColumnShaft reads Cliff from this object. The builders below
        // are set only after the constructor, so a shaft can't use them.
        Shaft = Models.Mesh(builder => builder.ColumnShaft(this));
    }

    public Color Ground { get; }

    public Color Cliff { get; }

    public Color Pool { get; }

    public Mesh Shaft { get; }

    /// <summary>
    /// Builds one plant at the origin; Strew gives it place, turn and size, three to a hexagon.
    /// </summary>
    public required Action<MeshBuilder> Plant { get; init; }

    public required Action<MeshBuilder> Mountain { get; init; }

    public required Action<MeshBuilder> Building { get; init; }

    /// <summary>Something small, strewn over open ground.</summary>
    public required Action<MeshBuilder> Trifle { get; init; }

    /// <summary>What floats in its pools.</summary>
    public required Action<MeshBuilder> Flotsam { get; init; }
}

/// <summary>
/// The properties must keep their instances. One that made a new object per call would match no
/// cell, and FirstLevelOf would count past every biome.
/// </summary>
internal static class MapBiomes
{
    public static MapBiome Meadow { get; } = new(0x86D257, 0xC08A55, 0x55C8F5)
    {
        Plant = b => b.RoundTree(Hex(0x3FAF4A), Hex(0x66CC4E)),
        Mountain = b => b.Peak(Hex(0x9AA3B5), Hex(0x6CC24E), height: 2.3f),
        Building = b => b.Cottage(Hex(0xFFF1D2), Hex(0xF0653F)),
        Trifle = b => b.Flower(),
        Flotsam = b => b.LilyPad(Hex(0x3FAF4A)),
    };

    public static MapBiome Desert { get; } = new(0xF7D37C, 0xD98F4E, 0x3FD6D0)
    {
        Plant = b => b.Cactus(),
        Mountain = b => b.Mesa(),
        Building = b => b.Pyramid(),
        Trifle = b => b.Pebble(Hex(0xDB9A58)),
        Flotsam = b => b.Palm(),
    };

    public static MapBiome Snow { get; } = new(0xEEF7FF, 0x8FB0DB, 0x9BE0FA)
    {
        Plant = b => b.SnowyPine(),
        Mountain = b => b.Peak(Hex(0x8398C7), White, height: 3.6f),
        Building = b => b.Igloo(),
        Trifle = b => b.Pebble(Hex(0xBBD6F5)),
        Flotsam = b => b.LilyPad(White),
    };

    public static MapBiome Swamp { get; } = new(0x5F9A6B, 0x5B5470, 0xB4F53C)
    {
        Plant = b => b.Toadstool(),
        Mountain = b => b.Peak(Hex(0x6E6690), Hex(0x8BC25A), height: 2.3f),
        Building = b => b.Cottage(Hex(0xA98664), Hex(0x7B54B8)),
        Trifle = b => b.Reeds(),
        Flotsam = b => b.Bubbles(Hex(0xE4FF8A)),
    };

    /// <summary>
    /// The slots go by chart mark, not by kind: here the mark h gives a peak 2.4 high instead of a
    /// house.
    /// </summary>
    public static MapBiome Lava { get; } = new(0x76596B, 0x4B3B52, 0xFF7A24)
    {
        Plant = b => b.Crystals(Hex(0xFF6A3D)),
        Mountain = b => b.Volcano(),
        Building = b => b.Peak(Hex(0x4B3B52), Hex(0xFF8A3D), height: 2.4f),
        Trifle = b => b.Pebble(Hex(0x45364D)),
        Flotsam = b => b.Bubbles(Hex(0xFFD24A)),
    };

    public static MapBiome Moon { get; } = new(0xBDBBE0, 0x7773A8, 0x8F8BC0)
    {
        Plant = b => b.Crystals(Hex(0x5CE6FF)),
        Mountain = b => b.Habitat(),
        Building = b => b.Rocket(),
        Trifle = b => b.Crater(),
        Flotsam = b => b.Pebble(Hex(0xD9D8F2)),
    };
}
