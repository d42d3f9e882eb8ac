using Modules.Tessaran.ViewComponents;

namespace Tessaran.Content;

/// <summary>The merge field with its sell pit: the piece that every level starts with.</summary>
public static class Board
{
    public const int Rows = 5;
    public const float Pitch = 3;
    public const float FirstRowZ = 8;

    public static Vector3 PitPosition => new(0, 0, 4.4f);

    /// <summary>A loose object with the tiles of every priced width; those of the stored width stay when it is spawned.</summary>
    public static SceneObject Build(PricesConfig prices)
    {
        var board = new SceneObject("Board");
        board.Add(new MergeFieldView());
        foreach (var set in prices.TileWidthSet)
        {
            var field = board.AddChild($"Field {set.Width} wide");
            for (var id = 0; id < set.Width * Rows; id++)
                field.AddChild(Tile.Build(id, set.Width, isLocked: id >= set.OpenedTilesOnStart)).Transform.LocalPosition =
                    TilePosition(id, set.Width);
        }

        board.AddChild(Pit.Build()).Transform.LocalPosition = PitPosition;
        return board;
    }

    public static Vector3 TilePosition(int id, int width) =>
        new((id % width - (width - 1) / 2f) * Pitch, 0, FirstRowZ + id / width * Pitch);

    /// <summary>
    /// Lets drops land on an area of the ground. The collider lies one cast radius below the ground, so the cast's sphere
    /// meets it just as its centre reaches the point under the finger, whatever the camera's angle.
    /// </summary>
    internal static void CatchDrops(SceneObject place, Vector2 area)
    {
        const float Thickness = 0.02f;
        place.Layer = Layers.Board;
        var centre = -Vector3.Up * (DropCast.Radius + Thickness / 2);
        place.Add(new BoxCollider { Center = centre, Size = new(area.X, Thickness, area.Y) });
    }
}
