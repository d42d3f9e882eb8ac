/*
 * Places child i in column i % gridSize along X and row i / gridSize along Z, relative to
 * localOffset. A gridSize of zero makes DivRem throw as soon as there is a child.
 */
#pragma warning disable CA1050 // A layout aid that belongs to no module.

/// <summary>Lays an object's children out on a square grid, row by row.</summary>
public sealed class ObjectPositioner(
    int gridSize = 4, float cellSize = 4, Vector2 padding = default, Vector3 localOffset = default) : SceneComponent
{
    public void Reposition()
    {
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, gridSize);
            SceneObject.Children[i].Transform.LocalPosition =
                localOffset + new Vector3(Along(column, padding.X), 0, Along(row, padding.Y));
        }
    }

    private float Along(int index, float gap)
    {
        // With gridSize 4, cellSize 4 and no gap, start is 4 * -3 / 2 = -6, so indexes 0 to 3 land
        // at -6, -2, 2 and 6.
        var start = cellSize * (1 - gridSize) / 2 - gap * (gridSize - 1) / 2 + gridSize * gap / 4;
        return start + cellSize * index + gap * (index - 1);
    }
}
