namespace Modules.MergeMechanic;

/// <summary>The open tiles on which nothing stands at this moment.</summary>
internal sealed class FreeTiles(Filter openTiles, Filter standing)
{
    public List<int> IDs { get; } =
        [.. openTiles.Select(tile => tile.Get<TileViewRef>().ID).Where(id => BoardQueries.UnitOn(standing, id).IsNull)];

    public bool IsEmpty => IDs.Count == 0;

    /// <summary>Picks one, of which there must be at least one. Chance has a say only when there is a choice.</summary>
    public int GetEmptyTileID() => CheckLastFreeTile() ? GetLastFreeTileID() : GerRandomTileID();

    private bool CheckLastFreeTile() => IDs.Count == 1;

    private int GetLastFreeTileID() => IDs[^1];

    private int GerRandomTileID() => IDs[Chance.Below(IDs.Count)];
}
