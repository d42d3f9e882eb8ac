/*
 * Checks that children fill a grid row by row: columns lie cell size 4 plus padding 1 apart, and
 * the third child starts row two.
 */
namespace Tessaran.Tests;

public class ObjectPositionerTests
{
    [Fact]
    public void Children_are_laid_out_row_by_row_with_their_padding()
    {
        var grid = new SceneObject("Grid");
        for (var i = 0; i < 3; i++) grid.AddChild("Cell");

        grid.Add(new ObjectPositioner(gridSize: 2, cellSize: 4, padding: new(1, 0), localOffset: new(0, 5, 10))).Reposition();

        Assert.Equal([new(-3, 5, 8), new(2, 5, 8), new(-3, 5, 12)], grid.Children.Select(cell => cell.Transform.LocalPosition));
    }
}
