namespace Tessaran.Content;

/// <summary>
/// A piece of a building that breaks as one. It stands on <paramref name="At"/> and fills about <paramref name="Size"/>.
/// </summary>
internal sealed record BuildingPart(Mesh Mesh, Vector3 At, Vector3 Size)
{
    /// <summary>The colour of its rubble, where that is not the biome's stone.</summary>
    public Color? Material { get; init; }
}

/// <summary>The shape of one kind of building. The origin is the middle of the wall that the army attacks.</summary>
/// <param name="Body">The size of what is hit and walked around.</param>
/// <param name="Parts">In the order in which they break.</param>
internal sealed record Blueprint(Vector3 Body, Vector3 HealthBar, BuildingPart[] Parts)
{
    private const float Deck = Masonry.Deck;

    /// <summary>One of each <see cref="BuildingKind"/>, in its order.</summary>
    public static Blueprint[] AllIn(Color stone)
    {
        var masonry = new Masonry(stone);
        var tower = new BuildingPart(Models.Mesh(masonry.Watchtower), Vector3.Zero, new(2.6f, Deck, 2.6f));
        var gatehouse = new BuildingPart(Models.Mesh(masonry.Gatehouse), Vector3.Zero, new(6, Deck, 2.6f));
        var wall = Pair(masonry.Wall, new(4.2f, 0, 0), new(2.4f, Deck, 2.2f));
        var palisade = Pair(masonry.Palisade, new(5.6f, 0, 0), new(5, 2.2f, 1), Masonry.Timber);
        var turrets = Pair(b => masonry.Turret(b, 1.25f, 4.4f), new(6.3f, 0, 0), new(2.4f, 5, 2.4f));
        var spires = Pair(b => masonry.Turret(b, 1.1f, 5.6f), new(3.6f, 0, 4.2f), new(2.2f, 6, 2.2f));
        var keep = new BuildingPart(Models.Mesh(masonry.Keep), new(0, 0, 4.6f), new(4.8f, 6.5f, 4));
        return
        [
            new(new(2.8f, Deck, 2.8f), new(0, Deck + 3.6f, 0.6f), [tower]),
            new(new(Roadway.Width + 1, Deck, 2.6f), new(0, Deck + 3.3f, 0), [gatehouse, .. palisade]),
            new(new(Roadway.Width + 1, Deck, 2.6f), new(0, Deck + 3.3f, 0), [gatehouse, .. wall, .. turrets, .. spires, keep]),
        ];
    }

    /// <summary>Where that many defenders stand, spread evenly over the deck.</summary>
    public static IEnumerable<Vector3> Posts(BuildingKind kind, int count) =>
        Formations.Spots(Formation.Line, count, widest: kind switch { BuildingKind.Tower => 2, BuildingKind.Gate => 4, _ => 8 })
            .Select(
                spot => new Vector3(spot.X * 1.25f, Deck, kind == BuildingKind.Tower && count > 2 ? spot.Y * 1.1f - 0.55f : 0));

    public static int RoomOn(BuildingKind kind) => kind == BuildingKind.Castle ? 8 : 4;

    private static BuildingPart[] Pair(Action<MeshBuilder> model, Vector3 right, Vector3 size, Color? material = null)
    {
        var part = new BuildingPart(Models.Mesh(model), right, size) { Material = material };
        return [part with { At = right with { X = -right.X } }, part];
    }
}
