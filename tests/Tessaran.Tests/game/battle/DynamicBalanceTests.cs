/*
 * Checks how enemy stats are adjusted at the start of a battle when the player's army would
 * outlast them. Each row sets the threshold, the raising option, the saved "done" mark and
 * logging, then compares every foe's stats, the tower, the saved mark and the logged totals. The
 * arena has to be built first and the mark set next, since StartBattle triggers the balancing.
 */
using Modules.Tessaran.Balance;
using Modules.Tessaran.GameUnit.Systems;
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class DynamicBalanceTests
{
    // One Solvi of 400 hit points and 20 attack against two of 50 and 5, and a tower of 100: it outlasts them 4 times over.
    // Raised to the army's totals they last as long as it does, so they are not rebalanced on top, whether logged or not.
    [Theory]
    [InlineData(4f, false, 0, 100, 15)]
    [InlineData(4f, false, 0, 100, 15, false)]
    [InlineData(4.5f, false, 0, 50, 5)]
    [InlineData(4.5f, true, 0, 150, 10)]
    [InlineData(4f, true, 0, 150, 10)]
    [InlineData(4f, true, 0, 150, 10, false)]
    [InlineData(4f, true, 1, 50, 5)]
    public void Enemies_are_raised_once_for_an_army_that_outlasts_them(
        float threshold, bool raise, int done, float health, float attack, bool log = true)
    {
        var balance = new DynamicGameBalanceSystem();
        AreaPlan area =
            new(34) { Groups = [new(Kind.Solvi, 0, 2)], Buildings = [new(BuildingKind.Tower, 100, 0, 0) { At = new(0, 5) }] };
        using var game = Game.InArena([Solvi(0, 1)], [area], content =>
        {
            content.SetStats(CombatUnitSide.Ally, 400, 20);
            content.SetStats(CombatUnitSide.Enemy, 50, 5);
            content.AttackClips.UnitAnimInfo = [];
            var config = content.DynamicBalance;
            (config.UseRebalanceStats, config.RaiseEnemyStatsOnGameLoop, config.UseLog) = (true, raise, log);
            // Without raising, the deltas are factors: 50 * 2 = 100 and 5 * 3 = 15.
            config.LevelBalanceSettings = [new() { StatsCompareDelta = threshold, HPStatsDelta = 2, APStatsDelta = 3 }];
            content.RegisterAfter<UpdateCombatUnitStats>(balance);
        });
        Prefs.Set("qz_vj_balance_is_done_save_key", done);

        game.StartBattle();

        Assert.All(
            game.Foes,
            foe => Assert.Equal((health, attack), (foe.Get<CombatUnit>().DefaultHP, foe.Get<CombatUnit>().AttackPower)));
        // The tower keeps its 100 points, and the mark is saved even when the stats needed no
        // change.
        Assert.Equal((100, 1), (Game.HealthOf(game.All<Tower>().First), Prefs.GetInt("qz_vj_balance_is_done_save_key")));
        var logged = done == 0 && log;
        Assert.Equal(
            logged,
            game.Log.Lines(LogLevel.Info).Contains("Total stats <color=red>Enemy Power = </color> HP = 200 AP = 10 DPS = 10"));
        Assert.Equal(logged, balance.DebugStat.StartsWith("<color=green>Ally Power</color>\n", StringComparison.Ordinal));
        Assert.Equal(logged, balance.DebugStat.EndsWith(
            "<color=lightblue>Tower</color> HP = 100 AttackPower = 0 DPS = 0 <color=yellow>Total Power = 0</color>\n",
            StringComparison.Ordinal));
    }
}
