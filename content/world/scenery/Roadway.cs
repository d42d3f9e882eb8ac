using System.Collections.Concurrent;

namespace Tessaran.Content;

/// <summary>The meshes that one biome's road and ground are laid from, a stretch at a time.</summary>
internal sealed class Roadway(Landscape land)
{
    public const float Width = 12;
    public const float Stretch = 8;

    /// <summary>The plaza under the board ends here, and the road begins.</summary>
    public const float PlazaEnd = 3 * Stretch;

    /// <summary>
    /// The height of the road's bare surface. Its pattern lies between this and 0, under every shadow and marker.
    /// </summary>
    public const float RoadLevel = -0.06f;

    public const float GroundLevel = -0.16f;

    private const int Variants = 5;
    private const float GroundWidth = 260;

    private readonly ConcurrentDictionary<int, Mesh> _plazas = new();

    /// <summary>Lies under everything; as long as it is scaled along z.</summary>
    public Mesh Ground { get; } = Models.Mesh(b => b.Patch(land.Ground, new(0, GroundLevel, 0), new(GroundWidth, 1)));

    public Mesh[] Roads { get; } = Varied("road", (b, dice) =>
        land.Paving(b.Patch(land.Road, new(0, RoadLevel, 0), new(Width + 0.4f, Stretch)), dice));

    public Mesh[] Edges { get; } = Varied("edge", land.Edging);

    public Mesh[] Patches { get; } =
        Varied("patch", (b, dice) => b.Blot(land.GroundPatch, new(0, GroundLevel + 0.02f, 0), 1, dice, 11));

    public Mesh Bridge { get; } = Models.Mesh(b => Crossings.Bridge(b, land));

    /// <summary>A piece of stream that runs along x and joins up with its copies.</summary>
    public Mesh Stream { get; } = Models.Mesh(b => Crossings.Stream(b, land));

    public Mesh Island { get; } = Models.Mesh(b => Dioramas.Island(b, land));

    public Mesh Plaza(int columns) => _plazas.GetOrAdd(columns, _ => Models.Mesh(b => Plazas.Model(b, land, columns)));

    private static Mesh[] Varied(string name, Action<MeshBuilder, Dice> model) =>
        [.. Enumerable.Range(0, Variants).Select(variant => Models.Mesh(b => model(b, new Dice($"{name} {variant}"))))];
}
