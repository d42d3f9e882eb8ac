namespace Tessaran.Tests;

/// <summary>Every stored key, damaged in one way for each subclass so that the ways run side by side.</summary>
/// <param name="number">What a key that should hold a number holds instead; none takes the key out.</param>
/// <param name="text">What a key that should hold a text holds instead; none takes the key out.</param>
/// <param name="array">What one of the board's arrays holds instead; none takes the key out.</param>
public abstract class DamagedSaveTests(object? number, object? text, object? array)
{
    private const string Level = "qz_current_level", OpenTiles = "board_open_tiles";
    private const string ShufflePlace = "M_QZ_SHUFFLE_last_id_value_levels_collection_a";
    private const string ShuffleValue = "M_QZ_SHUFFLE_last_value_levels_collection_a";

    // Three arrays that are one record: a unit that is dropped or moved is rewritten in all of them.
    private static readonly string[] Army = ["board_types", "board_levels", "board_tiles"];

    private static readonly string[] RewrittenByEveryLevel = ["qz_vj_firsSpawnOnLevel", "ba_t_lp_last_run_attempt"];

    private static readonly string[] FollowTheLevel = ["ba_t_lp_last_tracker_level", "nb_sk_01", ShufflePlace, ShuffleValue];

    public static TheoryData<string> Keys => [.. Healthy().Keys];

    [Theory, MemberData(nameof(Keys))]
    public void The_game_starts_keeps_the_other_keys_and_plays_a_round(string key)
    {
        var healthy = Healthy();
        var damage = healthy[key] is int ? number : key.StartsWith("board_", StringComparison.Ordinal) ? array : text;
        var damaged = damage is null ? Healthy().Without(key) : Healthy().With(key, damage);
        using var game = Game.Launch(damaged, content => content.WithArena(
            new AreaPlan(33) { Groups = [new(CombatUnitType.Robot, Level: 0, Count: 3)] }));
        game.FrameTime = 0.1f;
        var referee = new Referee(game);

        game.EnterLevel();
        var stored = game.Runtime.Options.Storage.Read();
        var others = healthy.Keys.Except([key, .. RewrittenByEveryLevel, .. DependentsOf(key)]).ToList();
        Assert.All(others, other => Assert.Equal((other, healthy[other]), (other, stored[other])));

        var (level, player) = (ProgressionInfo.CurrentLevel, new OneUnitPlayer(game));
        Assert.Equal(Outcome.Won, Round.Play(game, player).Outcome);
        player.ReachBoard();

        Assert.Empty(referee.Violations);
        Assert.InRange(ProgressionInfo.CurrentLevel, level, level + 1);
        Assert.Empty(game.Runtime.Options.Storage.Read().Keys.Except(healthy.Keys));
        if (Army.Contains(key) || key == OpenTiles)
            Assert.All(game.Log.TakeErrors(), error => Assert.Contains(key, error));
    }

    private static string[] DependentsOf(string key) => key switch
    {
        Level => FollowTheLevel,
        ShufflePlace or ShuffleValue => [ShufflePlace, ShuffleValue],
        _ => Army.Contains(key) ? Army : [],
    };

    /// <summary>A player past the campaign's end, where the shuffle is in use, with every key that the game knows.</summary>
    private static Save Healthy() => Save.Veteran(level: 31, coins: 900)
        .With("c_wallet_1", 0)
        .With("c_wallet_2", 0)
        .With("vibro_enabled", 0)
        .With(ShufflePlace, 31)
        .With(ShuffleValue, 6)
        .With("ozt_merge_field_width", 4)
        .With("qz_vj_level_fail_count", 2)
        .With("qz_vj_boughtMonstersAmount", 9)
        .With("qz_vj_firsSpawnOnLevel", 1)
        .With("ozt_boss_appearnce_sk", "0,1,3;")
        .With("vj_gameplay_cam_id", 0)
        .With("qz_vj_balance_is_done_save_key", 1)
        .With("kx_skip_rewarded_sk", 1)
        .With("qz_fenu_tobra_decline_date", "639000000000000000")
        .With("pa_nask", 0)
        .With("qz_oruv_pelk_gdpr_shown", 1)
        .With("ba_t_lp_last_tracker_level", 32)
        .With("ba_t_lp_last_run_attempt", 2)
        .WithBoard(BoardUnit.Robot(level: 4, tile: 0), BoardUnit.Solvi(level: 3, tile: 2))
        .WithOpenTiles(6)
        .WithArray("board_stones");

    private static string Packed(int value, int count) => (string)new Save().WithArray("", Enumerable.Repeat(value, count))[""];

    public sealed class WrongType() : DamagedSaveTests("7", 7, 7);

    public sealed class Empty() : DamagedSaveTests(0, "", "");

    /// <summary>As a value in the file that is no integer or text, such as true, 1.5 or [], which reads as none.</summary>
    public sealed class Missing() : DamagedSaveTests(null, null, null);

    public sealed class Negative() : DamagedSaveTests(int.MinValue, "-1,-1,True|-5,True;-1", Packed(-1, count: 2));

    public sealed class Huge() : DamagedSaveTests(int.MaxValue, new string('9', 100_000), Packed(int.MaxValue, count: 10_000))
    {
        [Theory]
        [InlineData(0, Outcome.Won)]
        [InlineData(8, Outcome.Lost)]
        public void With_every_number_at_its_limit_none_wraps(int enemyLevel, Outcome outcome)
        {
            var save = Healthy().With("ba_t_lp_last_tracker_level", ProgressionInfo.HighestLevel + 1);
            string[] counters = [Level, "c_wallet_0", RoundFailCount.Key, "qz_vj_boughtMonstersAmount", "ba_t_lp_last_run_attempt"];
            foreach (var key in counters) save[key] = int.MaxValue;
            using var game = Game.InLevel(save, content => content.WithArena(
                new AreaPlan(33) { Groups = [new(CombatUnitType.Robot, enemyLevel, Count: 8)] }));

            Assert.Equal(outcome, Round.Play(game, new OneUnitPlayer(game)).Outcome);

            Assert.All(counters, key => Assert.True(Prefs.GetInt(key) >= 0, key));
            Assert.Equal(ProgressionInfo.HighestLevel, ProgressionInfo.CurrentLevel);
        }
    }

    public sealed class Garbage() : DamagedSaveTests(123_457, ",|;\0\ud800|{0},,,|15,9,x", "AQID|=\0?");

    /// <summary>Makes one purchase however rich it is.</summary>
    private sealed class OneUnitPlayer(GameDriver game) : ScriptedPlayer(game)
    {
        private bool _hasBought;

        protected override bool TryPrepare(Sight sight) => !_hasBought && (_hasBought = TryTap(sight.Tappable("Buy unit")));
    }
}
