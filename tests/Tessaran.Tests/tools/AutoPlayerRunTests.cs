/*
 * Lets the automatic player run the real game to its end and checks the progress, the balance
 * texts in the log and the two report files. Play launches the game with the test's config, bends
 * the unit stats towards one side and returns once the AutoPlayerBrain is gone. Tests therefore
 * change _config before they call Play, and dispose the game it returns.
 */
using System.Text.RegularExpressions;

namespace Tessaran.Tests;

/// <summary>The automatic player in the real game. Stats are bent so that no outcome hangs on the levels' tuning.</summary>
public sealed class AutoPlayerRunTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly AutoPlayerConfig _config = new()
    {
        UseAutoPlayer = true,
        GameSpeedOnCombat = 3,
        InitialDelay = 0.5f,
        NextActionDelay = 0.1f,
        StartLevelNumber = 1,
        EndLevelNumber = 5,
    };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void It_buys_merges_and_wins_its_way_through_five_levels_and_logs_each()
    {
        using var game = Play(playerWins: true, coins: 1000);

        // The stored level counts from 0, so five wins from level 0 lead to 5.
        Assert.Equal(5, ProgressionInfo.CurrentLevel);
        // The run speeds combat up to 3 and has to hand the normal time scale back.
        Assert.Equal(1, Time.Scale);
        Assert.Empty(Directory.GetFiles(_folder.Path));
        Assert.Equal(5, BalanceTexts(game).Length);
        foreach (var (index, text) in BalanceTexts(game).Index())
        {
            Assert.StartsWith($"<color=lightblue>Level {index + 1}</color>\n\n<color=green>Ally Power</color>\n", text);
            Assert.Matches(@"enemyPower = \d[\d.E+-]*</color> <color=green>playerPower = \d", text);
            Assert.DoesNotContain("HP = 0 ", text.Split("END LEVEL STEP")[0]);
        }

        // The checks below look at what was saved, read back by a restart, rather than at the
        // state in memory.
        game.Restart();
        game.AssertBoardIsSound();
        Assert.Contains(game.Board, unit => unit.Level > 0);
        Assert.True(game.OpenTiles > game.Content.Prices.TileWidthSet[1].OpenedTilesOnStart);
        Assert.Equal(game.OpenTiles - 1, game.Board.Max(unit => unit.Tile));
    }

    [Fact]
    public void A_run_that_gives_up_replaces_both_files()
    {
        (_config.StartLevelNumber, _config.RestartLevelOnFailedAmount) = (2, 3);
        File.WriteAllText(_folder["autobot_log.txt"], "An older run");
        File.WriteAllText(_folder["autobot_diagram.txt"], "An older run");

        using var game = Play(playerWins: false);

        var end = Environment.NewLine;
        Assert.Equal(3, BalanceTexts(game).Length);
        // The heading ends in a plain line feed and the rest in the platform's line ends, a mix
        // that ReadAllLines would hide. Three lost tries of level 2 give the amount 3.
        Assert.Equal($"Restart on <1> loop:\n{end}\u00B7 [Level = 2] [Amount = 3]\n{end}", Read("autobot_log.txt"));
        Assert.Equal($"\u00B7 2\t3{end}", Read("autobot_diagram.txt"));
    }

    [Fact]
    public void A_further_loop_starts_from_nothing_and_only_the_last_one_is_reported()
    {
        (_config.StartLevelNumber, _config.GameLoopAmount, _config.Width) = (2, 2, 5);

        using var game = Play(playerWins: false);

        // The first loop obeys StartLevelNumber, while the second starts over at level 1; the file
        // then names only loop 2.
        Assert.Equal(["Level 2", "Level 1"], BalanceTexts(game).Select(text => Regex.Match(text, @"Level \d").Value));
        Assert.Equal(
            ["Restart on <2> loop:", "", "\u00B7 [Level = 1] [Amount = 1]", ""], File.ReadAllLines(_folder["autobot_log.txt"]));
        Assert.False(Prefs.Has("qz_fenu_tobra_rate_shown"));
        Assert.Equal(5, Prefs.GetInt(MergeFieldWidth.Key));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_and_stops_neither_the_other_nor_the_end_of_the_run()
    {
        // A directory under the file's name makes the write fail.
        Directory.CreateDirectory(_folder["autobot_log.txt"]);

        using var game = Play(playerWins: false);

        Assert.Contains("autobot_log.txt", Assert.Single(game.Log.TakeErrors()));
        Assert.Equal(["\u00B7 1\t1"], File.ReadAllLines(_folder["autobot_diagram.txt"]));
    }

    private static string[] BalanceTexts(Game game) =>
        [.. game.Log.Lines(LogLevel.Info).Where(line => line.Contains("END LEVEL STEP"))];

    /// <summary>
    /// A strong unit has 1,000,000 health and hits for 10,000, while a weak one has 1 of each, so a
    /// single strong hit kills. Splash is 0 either way.
    /// </summary>
    private static void Bend(UnitStats stats, bool isStrong)
    {
        foreach (var level in stats.LevelStats)
            (level.Health, level.AttackPower, level.SplashAttackPower) = isStrong ? (1_000_000, 10_000, 0) : (1, 1, 0);
    }

    // Not as text, which would hide a byte order mark.
    private string Read(string file) => System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(_folder[file]));

    private Game Play(bool playerWins, int coins = 100)
    {
        var game = Game.Launch(Save.Veteran(coins: coins), dataFolder: _folder.Path, edit: content =>
        {
            DormantAutoPlayer.Register(content, _config);
            foreach (var kind in content.UnitStats.CombatUnitStats)
            {
                Bend(kind.Ally, playerWins);
                Bend(kind.Enemy, !playerWins);
                Bend(kind.Boss, !playerWins);
            }
        });
        game.PassMap();
        game.WaitUntil(() => !game.Any<AutoPlayerBrain>(), seconds: 400);
        // The registered config is this same object, so switching it off keeps a later Restart
        // from bringing the automatic player back.
        _config.UseAutoPlayer = false;
        return game;
    }
}
