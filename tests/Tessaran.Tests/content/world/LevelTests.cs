/*
 * Checks that faulty level files are refused at the start, that scenery depends on the level
 * alone, and that a felled tower collapses properly. The first test swaps the text of one level
 * file through the ContentFiles hook and builds a Campaign; the other two run a game and read its
 * scene.
 */
namespace Tessaran.Tests;

public class LevelTests
{
    /// <summary>
    /// These fragments are constants because attribute arguments must be. Building is left open: a
    /// case adds the kind, the defenders and the closing brackets itself.
    /// </summary>
    private const string Robot = "'Groups': [{ 'Kind': 'Robot', 'Level': 0, 'Count': 1 }]";
    private const string Building = "'Buildings': [{ 'Health': 9, 'Level': 0";
    private const string Boss = "'Boss': { 'Kind': 'Robot', 'Level': 0 }";

    /// <summary>
    /// In order: an empty area, areas only 5 apart, a unit off the road, a boss before the last
    /// area, a boss beside a group, a gate without defenders, a tower with 5, and a building placed
    /// at -4 in its area.
    /// </summary>
    [Theory]
    [InlineData("{ 'Z': 30 }", "Areas[0] = nothing")]
    [InlineData($"{{ 'Z': 30, {Robot} }}, {{ 'Z': 35, {Robot} }}", "Areas[1].Z = 35")]
    [InlineData("{ 'Z': 30, 'Groups': [{ 'Kind': 'Robot', 'Level': 0, 'Count': 1, 'At': [9, 0] }] }", "off the road")]
    [InlineData($"{{ 'Z': 30, {Boss} }}, {{ 'Z': 50, {Robot} }}", "Areas[0].Boss = Robot")]
    [InlineData($"{{ 'Z': 30, {Boss}, {Robot} }}", "Areas[0].Boss = Robot")]
    [InlineData($"{{ 'Z': 30, {Building}, 'Kind': 'Gate', 'Defenders': 0 }}] }}", "Buildings[0].Defenders = 0")]
    [InlineData($"{{ 'Z': 30, {Building}, 'Kind': 'Tower', 'Defenders': 5 }}] }}", "Buildings[0].Defenders = 5")]
    [InlineData($"{{ 'Z': 30, {Robot}, {Building}, 'Kind': 'Gate', 'Defenders': 1, 'At': [0, -4] }}] }}", "Buildings[0].At")]
    public void A_level_that_would_stall_or_misbehave_stops_the_start(string areas, string culprit)
    {
        // The cases use single quotes for readability and become JSON here. The doubled braces are
        // how an interpolated string writes a plain one.
        var level = $"{{ 'Biome': 'Meadow', 'Areas': [{areas}] }}".Replace('\'', '"');
        var files = new ContentFiles((path, text) => path == "levels/02.json" ? level : text);

        var error = Assert.Throws<ContentException>(() => new Campaign(files));

        Assert.StartsWith("levels/02.json", error.Message);
        Assert.Contains(culprit, error.Message);
    }

    [Fact]
    public void Scenery_is_the_same_whatever_the_seed_and_differs_between_levels()
    {
        // The lists are compared in order, mesh and position together, so even the same props
        // placed in another order would fail.
        Assert.Equal(SceneryOf(level: 1, seed: 1), SceneryOf(level: 1, seed: 2));
        Assert.NotEqual(SceneryOf(level: 1, seed: 1), SceneryOf(level: 2, seed: 1));

        static List<(Mesh, Vector3)> SceneryOf(int level, int seed)
        {
            using var game = Game.InLevel(Save.Veteran(level), seed: seed);
            var scenery = Scenes.Roots.Single(root => root.Name.StartsWith("Level ", StringComparison.Ordinal)).Find("Scenery")!;
            // The list is filled before the game is disposed; a lazy query would read the scene
            // after its end.
            return [.. scenery.AllInTree<MeshRenderer>().Select(prop => (prop.Mesh, prop.Transform.Position))];
        }
    }

    [Fact]
    public void A_tower_that_melee_fells_turns_to_rubble_and_its_defenders_come_down()
    {
        // The second area leaves an enemy alive further on, so the fall of the tower does not
        // remove the last one.
        using var game = Game.InLevel(Save.Veteran().WithBoard(BoardUnit.Robot(level: 3, tile: 1)), content => content.WithArena(
            new AreaPlan(32) { Buildings = [new(BuildingKind.Tower, Health: 100, Defenders: 3, Level: 3)] },
            new AreaPlan(80) { Groups = [new(CombatUnitType.Robot, Level: 0, Count: 1)] }));
        var tower = game.All<Tower>().Single();
        // Taken while the tower stands, so the checks after its fall look at the same building and
        // the same defenders.
        var (building, defenders) = (tower.Get<Tower>().TowerView, tower.Get<Tower>().Units);
        Assert.All(defenders, defender => Assert.InRange(GameDriver.PositionOf(defender).Y, 3, 4));

        game.StartBattle();
        game.WaitUntil(tower.Has<DisableTag>);
        // The tag marks the moment of the fall; the second after it gives the defenders time to
        // drop from a height of 3 to 4 down to the road.
        game.Wait(1);

        Assert.Equal((false, true), (building.Find("Part")!.IsActive, building.Find("Rubble")!.IsActive));
        Assert.All(defenders, defender => Assert.InRange(GameDriver.PositionOf(defender).Y, 0, 0.25f));
    }
}
