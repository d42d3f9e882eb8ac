/*
 * Checks for each kind that a merged squad has more total health and attack than the two squads
 * merged into it.
 */
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class UnitStatsTests
{
    [Theory]
    [MemberData(nameof(FightingTests.Kinds), MemberType = typeof(FightingTests))]
    public void Every_merge_is_worth_more_than_its_two_halves(Kind kind)
    {
        var rows = new GameContent().UnitStats.GetUnitStats((int)kind)!.Ally.LevelStats;
        // A kind without squad sizes counts as one member at each level, so its rows are compared
        // directly.
        var members = FigureKind.Of(kind).SquadSizes ?? [.. rows.Select(_ => 1)];

        Assert.All(Enumerable.Range(1, UnitLevels.Max), level =>
        {
            Assert.True(rows[level].Health * members[level] > 2 * rows[level - 1].Health * members[level - 1]);
            Assert.True(rows[level].AttackPower * members[level] > 2 * rows[level - 1].AttackPower * members[level - 1]);
        });
    }
}
