/*
 * Drives the whole game through its world map and checks what the player would see: the states of
 * regions and columns, the place of player and camera, and the way into and out of a level. A test
 * launches a save or starts inside a level, acts through the driver, then reads the one WorldMap
 * component through MapOf. States are read from material colours and written as one letter per
 * region or column. Stored levels count from 0, with five to a region and fifteen to a land.
 */
namespace Tessaran.Tests;

public sealed class WorldMapTests
{
    private static readonly Modules.Tessaran.WorldMap.Data.WorldMapConfig Look = MapRecipe.Config(new BiomesConfig());

    /// <summary>
    /// Level 23 lies in region 23 / 5 = 4, so four U come before the C, and on column 23 % 5 = 3,
    /// so three are done, then come the current one and a last challenge. The boss is expected
    /// except on a region's last column (4, 14 and 29).
    /// </summary>
    [Theory]
    [InlineData(0, "Sunny Meadow", "*..!!", "CLLLLL", true)]
    [InlineData(4, "Sunny Meadow", "++++*", "CLLLLL", false)]
    [InlineData(5, "Dusty Desert", "*..!!", "UCLLLL", true)]
    [InlineData(14, "Frosty Peaks", "++++*", "UUCLLL", false)]
    [InlineData(15, "Toxic Swamp", "*..!!", "UUUCLL", true)]
    [InlineData(23, "Lava Fields", "+++*!", "UUUUCL", true)]
    [InlineData(29, "Moon Base", "++++*", "UUUUUC", false)]
    public void The_map_opens_on_the_stored_level_and_leads_into_it(
        int level, string region, string columns, string regions, bool boss)
    {
        using var game = Game.Launch(Save.Veteran(level));
        game.WaitUntil(() => GameDriver.CanTap(GameDriver.MapZoom));
        Assert.Equal(regions, RegionStates(game));
        Assert.All(MapOf(game).CurrentLand.Regions.SelectMany(each => each.Subregions), column => AssertInView(column.Transform));

        game.OpenRegion();
        game.Wait(0.5f);
        var map = MapOf(game);
        Assert.Equal(
            (region, $"Level {level + 1}", columns), (map.CurrentRegion.Name, map.CurrentSubregion.Name, ColumnStates(game)));
        Assert.Equal((boss, true), (map.Boss.SceneObject.IsActive, map.Base.SceneObject.IsActive));
        Assert.True(map.Base.Forward.Z < -0.99f, "The base faces the player.");
        Assert.All(map.CurrentRegion.Subregions, column => AssertInView(column.PlayerDestination));
        AssertPlayerOn(game, level % 5);
        Assert.False(game.Any<AddressableLevelAsset>(), "No level loads under the map.");

        game.EnterLevel();
        AssertInLevel(game);
        Assert.Equal((0.001f, 5000), (Camera.Main.Near, Camera.Main.Far));
    }

    /// <summary>
    /// The map covers levels 0 to 29, so 30 is the first stored level without one; neither the
    /// launch nor the return from a level may create a map.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(1234)]
    public void Beyond_the_map_the_game_goes_straight_to_the_level_behind_its_loading_screen(int level)
    {
        using var game = Game.Launch(Save.Veteran(level));
        game.WaitUntil(() => game.Any<AddressableLevelAsset>());
        game.Step();
        Assert.Contains(LoadingHandler.Instance.SceneObject.AllInTree<UiGroup>(), cover => cover.Alpha == 1);
        Assert.False(game.Any<WorldMapState>() || game.Any<WorldMap>());

        game.EnterLevel();
        AssertInLevel(game);

        game.ReturnToMap(level + 1);
        Assert.False(game.Any<WorldMapState>() || game.Any<WorldMap>());
    }

    [Fact]
    public void Taps_during_the_zoom_are_lost()
    {
        using var game = Game.Launch(Save.Veteran());
        game.Tap(GameDriver.MapZoom);

        // The signals are raised directly, past the buttons. One kept until the zoom ends would
        // start the level, and the map state would be gone after the wait.
        game.World.NewEntity<WorldMapZoomSignal>();
        game.World.NewEntity<WorldMapLevelEnterSignal>();
        game.Wait(3);

        Assert.True(game.Any<WorldMapState>() && GameDriver.CanTap(GameDriver.MapAttack));
        AssertPlayerOn(game, 0);
    }

    [Fact]
    public void After_a_win_the_done_columns_rise_and_the_player_walks_on_before_the_level_starts()
    {
        using var game = Game.InLevel(Save.Veteran(level: 1));

        game.ReturnToMap(level: 2);
        // The two waits bracket the animation: at 1.9 seconds the attack is still blocked, at 2.1
        // it is open.
        game.Wait(1.9f);
        Assert.False(GameDriver.CanTap(GameDriver.MapAttack));
        game.Wait(0.2f);
        Assert.True(GameDriver.CanTap(GameDriver.MapAttack) && MapOf(game).Arrow.SceneObject.IsActive);
        // A column's height in steps is the larger of its own position and the current one's: with
        // the third column current, the first two rise to 3, while the last two keep 4 and 5.
        Assert.Equal(
            [3, 3, 3, 4, 5], MapOf(game).CurrentRegion.Subregions.Select(column => column.Scale / MapOf(game).StepScale));
        // The stored level is already 2, yet the player stays on column 1 until the attack is
        // tapped.
        AssertPlayerOn(game, 1);

        game.Tap(GameDriver.MapAttack);
        game.Wait(1.1f);
        AssertPlayerOn(game, 2);
        Assert.Equal("++*!!", ColumnStates(game));
        game.WaitUntil(() => game.Any<LevelSpawnedSignal>(), 1.2f);
    }

    [Theory]
    [InlineData(4, "UCLLLL", 0, 1)]
    [InlineData(14, "UUUCLL", 1, 0)]
    public void A_finished_region_sinks_and_the_next_one_can_be_opened(int level, string regions, int land, int region)
    {
        using var game = Game.InLevel(Save.Veteran(level));
        // Taken before the return, because CurrentRegion then moves on to the next region.
        var finished = MapOf(game).CurrentRegion;

        game.ReturnToMap(level + 1);
        game.WaitUntil(() => GameDriver.CanTap(GameDriver.MapZoom));
        game.Wait(0.1f);
        var map = MapOf(game);
        Assert.Equal((1, false, regions), (finished.Scale, finished.SubregionsParent.SceneObject.IsActive, RegionStates(game)));
        // The second number is the first level of the land or region, and regions count within
        // their land: level 15 gives land (1, 15) and region (0, 15).
        Assert.Equal((new MapIndex(land, 15 * land), new MapIndex(region, level + 1)),
            (map.CurrentLandIndecies, map.CurrentRegionIndecies));
        Assert.True(Vector3.Distance(map.CurrentLand.CameraTarget.Position, Camera.Main.Transform.Position) < 0.01f);

        game.OpenRegion();
        AssertPlayerOn(game, 0);
        game.EnterLevel();
        AssertInLevel(game);
    }

    [Fact]
    public void After_the_last_level_the_map_is_taken_down_for_good()
    {
        using var game = Game.InLevel(Save.Veteran(level: 29));

        game.ReturnToMap(level: 30);
        // Unlike a launch at level 30, the return from the last level still shows the map once,
        // with all regions done; entering the next level removes it.
        game.OpenRegion();
        game.Wait(0.1f);
        Assert.Equal("UUUUUU", RegionStates(game));
        game.EnterLevel();

        Assert.True(game.Any<WorldMapFinishedTag>());
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == "World map");
        AssertInLevel(game);
    }

    private static WorldMap MapOf(Game game) => game.All<WorldMap>().Single().Get<WorldMap>();

    // Unlocked, current, locked.
    private static string RegionStates(Game game) =>
        States(MapOf(game).Mainlands.SelectMany(land => land.Regions).Select(region => region.Renderer), "UCL!?");

    // Done, current, challenge, and still ahead.
    private static string ColumnStates(Game game) =>
        States(MapOf(game).CurrentRegion.Subregions.Select(column => column.Renderer), "+*?!.");

    /// <summary>
    /// The number of states passed over before the first match is the index of the letter: a locked
    /// colour skips two and gives L. A colour that matches none skips all four and takes the fifth
    /// letter, so letters needs five.
    /// </summary>
    private static string States(IEnumerable<MeshRenderer> surfaces, string letters)
    {
        Color[] states = [Look.Unlocked.Main, Look.Current.Main, Look.Locked.Main, Look.Challenge.Main];
        return string.Concat(
            surfaces.Select(surface => letters[states.TakeWhile(state => !IsClose(state, surface.Material.Color)).Count()]));

        static bool IsClose(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.01f;
    }

    private static void AssertPlayerOn(Game game, int index)
    {
        var map = MapOf(game);
        var top = map.CurrentRegion.Subregions[index].Renderer.Transform.Position;
        Assert.True(map.Player.SceneObject.IsActive && Vector3.Distance(top, map.Player.Position) < 0.01f,
            $"{map.Player.Position} is not {top}.");
        Assert.Equal(1, map.Player.Scale.Y, 0.001);
    }

    private static void AssertInView(Transform place) =>
        Assert.True(
            new Rect(40, 160, 460, 680).Contains(GameDriver.OnScreen(place.Position)), $"{place.SceneObject} is out of view.");

    private static void AssertInLevel(Game game)
    {
        Assert.True(game.Any<GamePlayState>() && game.All<GameState>().Count == 1 && !game.IsShowing(ScreenIds.Map));
        Assert.True(new Rect(0, 0, 540, 960).Contains(game.TileOnScreen(0)), "The camera is on the board.");
    }
}
