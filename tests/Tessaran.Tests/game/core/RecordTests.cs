/*
 * Checks calculations on configuration and data objects without starting a game: random spawn
 * choices, damage by distance, the text form of unit stats and hexagonal positions. A sandbox
 * surrounds each test case, and the spawn tests set the player's level in shared static state
 * before drawing. Most expected values follow directly from the small weights and curves built in
 * the tests.
 */
using static Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each gets its own sandbox and
    /// Dispose ends it before the next case of this class.
    /// </summary>
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Index 1 joins at player level 4 and index 3 only later. Index 2 has weight 0, so even the
    /// highest player level never draws it.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0 })]
    [InlineData(4, new[] { 0, 1 })]
    [InlineData(int.MaxValue, new[] { 0, 1, 3 })]
    public void Higher_unit_levels_open_up_with_the_players_level(int playerLevel, int[] drawn)
    {
        ProgressionInfo.CurrentLevel = playerLevel;
        var chance = new UnitSpawnChance { LevelDelta = 5, LevelChance = [1, 0.6f, 0, 0.3f] };

        // The draws are random, so 200 of them are reduced to the distinct levels seen. A level
        // with a positive weight is then very unlikely to be missed.
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(_ => chance.GetRandomLevel()).Distinct().Order());
    }

    /// <summary>
    /// The player's level picks the row, and 99 falls back to the last one. Row 0 gives Starship
    /// when forced, otherwise Vornix from its only positive weight. Row 1 has no positive weight
    /// and gives -1. The last row ignores the first try and draws Jetpack.
    /// </summary>
    [Theory]
    [InlineData(0, true, (int)Starship)]
    [InlineData(0, false, (int)Vornix)]
    [InlineData(1, false, -1)]
    [InlineData(2, true, (int)Jetpack)]
    [InlineData(99, true, (int)Jetpack)]
    public void A_levels_first_purchase_is_forced_except_in_the_last_row(int playerLevel, bool firstTry, int kind)
    {
        static UnitsIDSpawnChance Row(params float[] weights) => new() { FirstUnitIDToSpawn = 4, UnitIDChance = weights };
        ProgressionInfo.CurrentLevel = playerLevel;
        var chance = new UnitSpawnChance { UnitsIDSpawnChance = [Row(0, 0, 1), Row(0, 0), Row(0, 3)] };

        Assert.Equal(kind, chance.GetRandomUnitIdWeighted(firstTry));
    }

    /// <summary>
    /// Damage falls from 200 to a tenth of it at the rim, not to zero: at distance 2 of 4 it is 20
    /// + 180 * 0.5 = 110. The rim itself still counts as a hit.
    /// </summary>
    [Theory]
    [InlineData(0, true, 200)]
    [InlineData(2, true, 110)]
    [InlineData(4, true, 20)]
    [InlineData(4.01, false, 0)]
    public void A_strike_hurts_most_at_its_centre(float distance, bool hit, float damage)
    {
        var fading = Curve.Linear((0, 1), (1, 0));
        var strike = new AdditionalPowerUpView { EpicenterDamage = 200, Radius = 4, DamagerSpreadoutCurve = fading };

        Assert.Equal(hit, strike.IsDamaged(distance, out var dealt));
        Assert.Equal(damage, dealt, 2);
    }

    [Fact]
    public void Unit_stats_survive_their_text_form_and_an_empty_text_changes_nothing()
    {
        var side = new UnitStats { ColliderSize = new Vector2(1.5f, 2), LevelStats = [new() { Name = "Sky", Health = 7 }] };
        var jetpack = new CombatUnitStats { Type = Jetpack, Ally = side, Enemy = side, Boss = side };
        var text = new CombatUnitStatsConfig { CombatUnitStats = [jetpack] }.ToConfigString();
        var copy = new CombatUnitStatsConfig();

        copy.ApplyConfigFromString(text);
        // A text with nothing but a separator must leave the stats loaded just before as they are,
        // which the last comparison proves.
        copy.ApplyConfigFromString(" ; ");

        Assert.StartsWith("""{"Type":15,"Ally":{"AttackDistance":5,""", text);
        Assert.Contains("""ColliderSize":{"x":1.5,"y":2}""", text);
        Assert.Equal(text, copy.ToConfigString());
    }

    [Fact]
    public void The_hex_spiral_starts_at_the_origin_and_walks_each_ring_from_its_near_left_corner()
    {
        // Half the square root of three: with a hexagon of size 1, neighbouring centres lie 1.5
        // apart in x and this far apart in z.
        const float Z = 0.8660254f;
        var hex = new HexHelper(1, 1);

        Assert.Equal(
            [
                default, new(-1.5f, 0, -Z), new(0, 0, -2 * Z), new(1.5f, 0, -Z),
                new(1.5f, 0, Z), new(0, 0, 2 * Z), new(-1.5f, 0, Z),
            ],
            hex.GetSpiral(default, 1));
        // Three rings around the centre hold 1 + 6 + 12 + 18 = 37 places, and Distinct shows that
        // none is visited twice. In the next check the result steps up at 7 and 19, the totals
        // after one and two rings.
        Assert.Equal(37, hex.GetSpiral(default, 3).Distinct().Count());
        Assert.Equal([0, 2, 2, 3, 3, 4], ((int[])[0, 1, 6, 7, 18, 19]).Select(hex.GetAmointOfSpirals));
    }
}
