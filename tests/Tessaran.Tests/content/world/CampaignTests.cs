/*
 * Checks the shipped campaign as data and in play. Plans holds the level plans in the order of the
 * campaign's list, and its indexes are the level numbers used as theory cases. Some tests start a
 * level and inspect or fight it, while others compare plans with the rules for biomes, bosses,
 * gold and crowds. Two cover play past the last level, where whole biomes return in a new order
 * that has to survive a restart.
 */
namespace Tessaran.Tests;

public class CampaignTests
{
    private static readonly GameContent Content = new();
    private static readonly LevelPlan[] Plans =
        [.. Content.Campaign.List.Levels.Select(address => Content.Campaign.Plans[address])];

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Plans.Length)];

    [Theory, MemberData(nameof(Levels))]
    public void Every_enemy_stands_free_on_the_road_and_is_woken_by_exactly_one_area(int level)
    {
        using var game = Game.InLevel(Save.Veteran(level));
        var border = game.All<LevelBorder>().Single().Get<LevelBorder>().Collider.Bounds;
        var areas = game.All<CombatTriggerArea>().Select(area => area.Get<CombatTriggerArea>()).ToList();
        // Invincible enemies count towards the planned total but are left out of the checks of
        // place and overlap.
        var onFoot = game.All<EnemyTag>().Where(enemy => !enemy.Has<InvincibleTag>()).ToList();

        Assert.Equal(Plans[level].Areas.Sum(area => area.EnemyCount), game.All<EnemyTag>().Count);
        foreach (var enemy in onFoot)
        {
            var (place, body) = (GameDriver.PositionOf(enemy), BodyOf(enemy));
            var area = Assert.Single(areas, area => area.UnitsInArea.Contains(enemy) || area.TowersInArea.Contains(enemy));
            Assert.InRange(place.X, border.Min.X, border.Max.X);
            // An enemy must not stand nearer than the line that wakes its area, or the army would
            // meet it before it is awake.
            Assert.InRange(place.Z, area.Distance, border.Max.Z);
            Assert.DoesNotContain(onFoot, other => other != enemy && BodyOf(other).Overlaps(body));
            foreach (var obstacle in Plans[level].Obstacles)
                Assert.True(Vector2.Distance(obstacle, new(place.X, place.Z)) > 2.5f);
        }

        static Bounds BodyOf(Entity enemy) => enemy.Get<UnityView>().SceneTransform.SceneObject.Require<BoxCollider>().Bounds;
    }

    /// <summary>
    /// Melee alone has the hardest time: it must walk up to everything, around obstacles and to the foot of every wall.
    /// </summary>
    [Theory, MemberData(nameof(Levels))]
    public void An_overwhelming_melee_army_reaches_every_enemy(int level)
    {
        using var game = Game.InLevel(Save.Veteran(level).WithBoard(BoardUnit.Robot(8, 0), BoardUnit.Solvi(8, 3)), content =>
        {
            // With this health and attack the army cannot lose by strength, so a round that is not
            // won in 75 seconds points to an enemy that cannot be reached.
            foreach (var row in content.UnitStats.CombatUnitStats.SelectMany(kind => kind.Ally.LevelStats))
                (row.Health, row.AttackPower) = (100_000_000, 1_000_000);
            content.DynamicBalance.UseRebalanceStats = false;
        });

        game.StartBattle();

        Assert.True(game.FinishRound(seconds: 75));
    }

    [Fact]
    public void The_first_level_is_won_by_one_merged_robot_squad()
    {
        using var game = Game.OnBoard(BoardUnit.Robot(level: 1, tile: 1));
        game.StartBattle();
        Assert.True(game.FinishRound());
    }

    [Fact]
    public void Every_block_of_five_is_one_biome_that_ends_in_a_boss_and_a_castle()
    {
        Assert.Equal(30, Plans.Length);
        foreach (var (level, plan) in Plans.Index())
        {
            Assert.Equal((int)plan.Biome, Content.Biomes.BiomeOf(level).ID);
            // Both sides are compared, so a boss in the last area of any other level fails too.
            // Counting from 0, level 8 needs a boss and level 9 a castle.
            Assert.Equal(level % 5 == 3, plan.Areas[^1].Boss is not null);
            Assert.Equal(level % 5 == 4, plan.Areas[^1].Buildings.Any(building => building.Kind == BuildingKind.Castle));
        }
    }

    /// <summary>A biome is played whole and in its order past the end too, or a castle would come before its roads.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Past_the_last_level_the_biomes_return_whole_and_in_any_order(int seed)
    {
        using var sandbox = new Sandbox(new RuntimeOptions { Seed = seed });
        // Uses its own content, because Init and Get are called on the list and the static Content
        // is shared with other tests.
        var list = new GameContent().Campaign.List;
        list.Init();

        for (var pass = 1; pass <= 6; pass++)
        {
            // Pass 1 covers numbers 30 to 59, pass 2 covers 60 to 89. The files are turned into
            // their places in the list and kept in an array, so Get is asked once per number
            // although several checks read the result.
            var played = Enumerable.Range(pass * Plans.Length, Plans.Length)
                .Select(number => Array.IndexOf(list.Levels, list.Get(number)))
                .ToArray();

            Assert.Equal(Enumerable.Range(0, Plans.Length), played.Order());
            // Each run of five must count up by one: 10 to 14 followed by 0 to 4 is fine, while 12
            // to 16 would mix two biomes.
            Assert.All(played.Chunk(5), biome => Assert.Equal(Enumerable.Range(biome[0], 5), biome));
            Assert.Equal(0, played[0] % 5);
        }
    }

    /// <summary>
    /// After a restart the level keeps its file, and its biome comes whole around it: no boss or castle follows another
    /// biome's road, and a pass that restarts in its first biome or at its end plays every file once.
    /// </summary>
    [Fact]
    public void A_restart_past_the_last_level_keeps_the_biomes_of_the_pass_whole()
    {
        // The pass that the save was made in began with the third biome and had come to its third level, file 13.
        var save = Save.Veteran(level: 32)
            .With("M_QZ_SHUFFLE_last_id_value_levels_collection_a", 32)
            .With("M_QZ_SHUFFLE_last_value_levels_collection_a", 12);
        // Number 34 ends the first biome of the pass that starts at 30, and 59 ends that pass.
        // Numbers 60, 62 and 64 are the start, middle and end of the next pass's first biome.
        int[] restarts = [34, 59, 60, 62, 64];
        using var game = Game.InLevel(save);
        // The two levels played before the save are filled in by hand, so files[0] stands for
        // number 30. With the loop up to 89 the list holds 60 files, which Chunk splits into
        // exactly two passes.
        List<string> files = ["11", "12", game.LevelFile];

        for (var number = 33; number < 90; number++)
        {
            ProgressionInfo.CurrentLevel = number;
            // The number is saved before the next level is made, so a restart below finds the
            // level that is being played.
            ProgressionInfo.Save();
            StateFactory.CreateState<NextLevelState>(game.World);
            game.Step();
            game.WaitUntil(game.Any<LevelSpawnedSignal>);
            files.Add(game.LevelFile);
            if (!restarts.Contains(number)) continue;

            game.Restart();
            Assert.Equal(files[^1], game.LevelFile);
        }

        Assert.Equal(["13", "14", "15"], files[2..5]);
        foreach (var pass in files.Chunk(Plans.Length))
        {
            var played = pass.Select(file => Array.IndexOf(Content.Campaign.List.Levels, file)).ToArray();
            Assert.Equal(Enumerable.Range(0, Plans.Length), played.Order());
            Assert.All(played.Chunk(5), biome => Assert.Equal(Enumerable.Range(biome[0], 5), biome));
        }
    }

    [Fact]
    public void Kills_pay_crowds_stay_in_budget_and_new_kinds_arrive_one_at_a_time()
    {
        HashSet<CombatUnitType> met = [];
        foreach (var (level, plan) in Plans.Index())
        {
            Assert.True(Content.LevelGold.Value(level) >= plan.Areas.Sum(area => area.EnemyCount));
            // Pairs each area with the next, since a crowd can still be fighting when the
            // following one wakes. A level with a single area has no pairs and passes.
            Assert.All(plan.Areas.Zip(plan.Areas.Skip(1)),
                pair => Assert.InRange(pair.First.EnemyCount + pair.Second.EnemyCount, 2, 45));
            // HashSet.Add returns true only for a kind not met before, so this counts the
            // newcomers of the level and remembers them for later ones. Bosses are not looked at,
            // only groups.
            Assert.InRange(plan.Areas.SelectMany(area => area.Groups).Count(group => met.Add(group.Kind)), 0, 1);
        }

        Assert.Equal(Enum.GetValues<CombatUnitType>().Length, met.Count);
    }
}
