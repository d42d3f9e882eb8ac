namespace Tessaran.Content;

/// <summary>A piece of a building that breaks as one. It stands on <paramref name="At"/> and fills about <paramref name="Size"/>.</summary>
internal sealed record BuildingPart(Mesh Mesh, Vector3 At, Vector3 Size);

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
        var wall = Pair(masonry.Wall, new(5, 0, 0), new(4, Deck, 2.2f));
        var palisade = Pair(masonry.Palisade, new(5.6f, 0, 0), new(5, 2.2f, 1));
        var turrets = Pair(b => masonry.Turret(b, 1.5f, 4.4f), new(7.4f, 0, 0), new(2.6f, 5.5f, 2.6f));
        var spires = Pair(b => masonry.Turret(b, 1.25f, 6), new(4.1f, 0, 4.6f), new(2.2f, 7, 2.2f));
        var keep = new BuildingPart(Models.Mesh(masonry.Keep), new(0, 0, 5), new(5.4f, 7, 4.4f));
        return
        [
            new(new(2.8f, Deck, 2.8f), new(0, Deck + 3, 0.6f), [tower]),
            new(new(Roadway.Width + 1, Deck, 2.6f), new(0, Deck + 3.2f, 0.6f), [gatehouse, .. palisade]),
            new(new(Roadway.Width + 1, Deck, 2.6f), new(0, Deck + 3.4f, 0.6f), [gatehouse, .. wall, .. turrets, .. spires, keep]),
        ];
    }

    /// <summary>Where that many defenders stand, spread evenly over the deck.</summary>
    public static IEnumerable<Vector3> Posts(BuildingKind kind, int count) => kind == BuildingKind.Tower
        ? Formations.Spots(Formation.Ring, count).Select(spot => new Vector3(spot.X * 1.15f, Deck, count == 1 ? 0 : spot.Y * 1.15f - 0.7f))
        : Formations.Spots(Formation.Line, count).Select(spot => new Vector3(spot.X * (kind == BuildingKind.Gate ? 1.2f : 1.45f), Deck, 0));

    public static int RoomOn(BuildingKind kind) => kind == BuildingKind.Castle ? 8 : 4;

    private static BuildingPart[] Pair(Action<MeshBuilder> model, Vector3 right, Vector3 size)
    {
        var part = new BuildingPart(Models.Mesh(model), right, size);
        return [part with { At = right with { X = -right.X } }, part];
    }
}
