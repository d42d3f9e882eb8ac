/*
 * Lets a script read and handle the merge board by tile number. Units and tiles are looked up in
 * the world on each call, and gestures become pointer input at the projected positions of tiles
 * and pit.
 */
namespace Tessaran.Playtest;

public partial class GameDriver
{
    /// <summary>The player's units, in the order of their tiles.</summary>
    public BoardUnit[] Board =>
    [
        .. from entity in World.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag, StoneUnitTag>>()
           let unit = entity.Get<MergeUnit>()
           orderby entity.Get<OnTile>().TileID
           select new BoardUnit(unit.Type, unit.CurrentLevel, entity.Get<OnTile>().TileID),
    ];

    public int OpenTiles => All<TileViewRef>().Count - All<LockedTag>().Count;

    public Vector2 PitOnScreen => OnScreen(PositionOf(All<SellPit>().First));

    public static Vector3 PositionOf(Entity entity) => entity.Get<UnityView>().SceneTransform.Position;

    /// <summary>
    /// Throws unless exactly one tile has that ID.
    /// </summary>
    public Entity TileAt(int id) => All<TileViewRef>().Single(tile => tile.Get<TileViewRef>().ID == id);

    public Entity UnitOn(int tile) => BoardQueries.UnitOn(All<OnTile>(), tile);

    public Vector2 TileOnScreen(int id) => OnScreen(PositionOf(TileAt(id)));

    /// <summary>
    /// Both ends are projected before the press, so the camera should be at rest.
    /// </summary>
    public void Drag(int fromTile, int toTile) => Drag(TileOnScreen(fromTile), TileOnScreen(toTile));

    public void Sell(int tile) => Drag(TileOnScreen(tile), PitOnScreen);

    /// <summary>Moves the pointer and rests until the unit that it holds has caught up.</summary>
    public void HoverOver(Vector2 point)
    {
        // Moving keeps the button as it was, so a unit is held only if Press came first.
        MoveTo(point, 0.2f);
        Wait(0.25f);
    }
}
