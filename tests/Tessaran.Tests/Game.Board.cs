namespace Tessaran.Tests;

public sealed partial class Game
{
    /// <summary>The first level with these units on the board, and an empty wallet.</summary>
    public static Game OnBoard(params BoardUnit[] units) => OnBoard(coins: 0, units);

    public static Game OnBoard(int coins, params BoardUnit[] units) => InLevel(Save.Veteran(coins: coins).WithBoard(units));

    /// <summary>The price on "Buy unit" or "Buy tile".</summary>
    public static string PriceOn(string button) => FindElement($"{button} price")!.SceneObject.GetInTree<Label>()!.Text;

    /// <summary>Asks for the current level anew, and waits until it stands.</summary>
    public void ReloadLevel()
    {
        StateFactory.CreateState<NextLevelState>(World);
        WaitUntil(Any<LevelSpawnedSignal>);
        Wait(1.2f);
    }

    /// <summary>Every unit stands on an open tile of its own, and no soldier or look has outlived its unit.</summary>
    public void AssertBoardIsSound()
    {
        Assert.Distinct(Board.Select(unit => unit.Tile));
        foreach (var unit in All<OnTile>().Where(unit => !unit.Has<DragTargetTag>()))
        {
            var tile = TileAt(unit.Get<OnTile>().TileID);
            Assert.False(tile.Has<LockedTag>());
            Assert.Equal(PositionOf(tile).Flat(), PositionOf(unit).Flat());
        }

        var figures = All<OnTile>().Sum(unit => unit.Has<MergeUnitGroup>() ? unit.Get<MergeUnitGroup>().UnitsEntities.Length : 1);
        Assert.Equal(figures, All<AllyTag>().Count);
        // A single unit that a merge consumed leaves its look's entity to the level's cleanup, but the figure goes with it.
        var shownLooks = All<CombatUnitView>().Count(look => !look.Get<UnityView>().SceneObject.IsDestroyed);
        Assert.Equal(All<MergeUnitView>().Count, shownLooks);
    }
}
