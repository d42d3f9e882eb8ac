namespace Tessaran.Playtest;

/// <summary>A unit on the board, as a player would describe it.</summary>
public readonly record struct BoardUnit(CombatUnitType Type, int Level, int Tile)
{
    public static BoardUnit Robot(int level, int tile) => new(CombatUnitType.Robot, level, tile);

    public static BoardUnit Jetpack(int level, int tile) => new(CombatUnitType.Jetpack, level, tile);

    public static BoardUnit Vornix(int level, int tile) => new(CombatUnitType.Vornix, level, tile);

    public static BoardUnit Solvi(int level, int tile) => new(CombatUnitType.Solvi, level, tile);

    public static BoardUnit Starship(int level, int tile) => new(CombatUnitType.Starship, level, tile);
}

/// <summary>Writes a board into a save, in the stored format but without the game's own writer.</summary>
public static class BoardSaves
{
    /// <summary>Also opens the tiles up to the last one in use.</summary>
    public static Save WithBoard(this Save save, params BoardUnit[] units) => save
        .WithArray("board_types", units.Select(unit => (int)unit.Type))
        .WithArray("board_levels", units.Select(unit => unit.Level))
        .WithArray("board_tiles", units.Select(unit => unit.Tile))
        .WithOpenTiles(units.Select(unit => unit.Tile + 1).DefaultIfEmpty().Max());

    public static Save WithOpenTiles(this Save save, int count) => save.WithArray("board_open_tiles", Enumerable.Range(0, count));

    public static Save WithArray(this Save save, string key, params IEnumerable<int> values) =>
        save.With(key, Convert.ToBase64String([1, .. values.SelectMany(BitConverter.GetBytes)]));
}
