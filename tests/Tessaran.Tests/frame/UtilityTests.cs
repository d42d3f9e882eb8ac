/*
 * Checks small helpers for pasted tables, ranges, angles, throttling, shuffling, taps and timed
 * animations. Most tests hand literal input to one helper and compare the result, while the last
 * two build scene objects and let the sandbox's time run. xUnit makes a new instance of the class
 * for each test, so each test gets its own _sandbox, which Dispose ends afterwards.
 */
using Modules.Utils.Data;
using Modules.Utils.UnityComponents;

namespace Tessaran.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_table_pasted_with_decimal_commas_grows_geometrically_beyond_its_end()
    {
        var value = new UpgradableValue { Values = [0], ValueIncreaseRate = 1.5f };
        var vector = new UpgradableVector { Values = [default], ValueIncreaseRate = new(1, 2, 3) };

        // Tabs and runs of spaces both part the cells, and "1.000,5" reads as 1000.5. Past the
        // last cell, index 3 gives 30 * 1.5 = 45 and index 4 gives 67.5.
        value.ValuesFromString("1.000,5\t20  30");
        vector.ValuesFromString("1 2,5", "4");

        Assert.Equal([1000.5f, 20, 30, 45, 67.5f], Enumerable.Range(0, 5).Select(value.Value));
        // Two steps past row 1, y is 2.5 * 2 * 2 = 10 and z is 4 * 3 * 3 = 36, so the shorter
        // column's 4 still counts in row 1.
        Assert.Equal(new Vector3(0, 10, 36), vector.Value(3));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(10, 1)]
    [InlineData(15, 150)]
    [InlineData(99, 200)]
    public void A_mapping_takes_the_last_piece_that_starts_below_the_value(float value, float mapped)
    {
        // The higher piece goes in first, so the order of adding must not matter. A value of 10 is
        // not above the start of "high" and therefore ends "low" at 1.
        var mapping = new MappingRange(new MappingRangeEntry("high", 10, 20, 100, 200));
        mapping.AddEntry(new MappingRangeEntry("low", 0, 10, 0, 1));

        Assert.Equal(mapped, mapping.GetRangedValue(value));
    }

    [Fact]
    public void A_piece_that_starts_where_it_ends_maps_everything_to_its_first_value() =>
        Assert.Equal([7, 7, 7], new[] { 4f, 5, 6 }.Select(new MappingRangeEntry("flat", 5, 5, 7, 9).GetRangedValue));

    /// <summary>
    /// In a float, -1e-6 + 360 rounds to 360 itself, which has to come back as 0.
    /// </summary>
    [Theory]
    [InlineData(-1e-6f, 0)]
    [InlineData(-90, 270)]
    [InlineData(-360, 0)]
    [InlineData(725, 5)]
    public void An_angle_comes_back_within_one_turn_even_from_just_below_zero(float angle, float normalized) =>
        Assert.Equal(normalized, AngleHelper.Normalize(angle));

    /// <summary>
    /// From 300 to 20 is 80 degrees, so 10 lies 70 / 80 = 0.875 of the way in. An angle outside
    /// gives 0, and equal ends span a whole turn: 90 / 360 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(10, 300, 20, 0.875f)]
    [InlineData(-40, -60, 380, 0.25f)]
    [InlineData(45, 0, 90, 0.5f)]
    [InlineData(300, 300, 20, 0)]
    [InlineData(100, 300, 20, 0)]
    [InlineData(120, 30, 30, 0.25f)]
    public void An_angle_finds_its_place_in_a_range_that_may_cross_zero(float angle, float min, float max, float position) =>
        Assert.Equal(position, AngleHelper.GetAnglePosition(angle, min, max));

    [Fact]
    public void A_throttle_passes_at_once_and_then_counts_from_its_last_pass()
    {
        var throttle = new Throttle(1);

        // 2.25 is refused because only 0.75 has gone by since the pass at 1.5; a gap of exactly 1
        // is enough.
        Assert.Equal([0, 1.5f, 2.5f], new[] { 0, 0.9f, 1.5f, 2.25f, 2.5f }.Where(throttle.TryRun));
    }

    [Fact]
    public void A_shuffle_deals_every_id_before_it_repeats_one()
    {
        var shuffle = new RandomIDShuffle([3, 5, 8, 13]);
        int[] dealt = [.. Enumerable.Range(0, 11).Select(_ => shuffle.Next())];

        // Full rounds line up from the fourth draw on, so the eight draws after the first three
        // make two of them.
        Assert.All(dealt[3..].Chunk(4), round => Assert.Equal([3, 5, 8, 13], round.Order()));
    }

    [Fact]
    public void A_tap_leaves_a_short_lived_effect_where_it_hit()
    {
        var root = Scenes.Add(new SceneObject("Camera"));
        root.Add(new Camera { IsMain = true });
        root.AddChild("Wall", new Vector3(0, 0, 10.5f)).Add(new BoxCollider());
        var tap = root.Add(new TapFX { Effect = () => new SceneObject("Spark").Add(new DestroyInTime()).SceneObject });

        // This tap in the corner misses the wall and must leave nothing, so the single spark comes
        // from the tap at the centre, on the wall's near face at 10.5 - 0.5.
        tap.OnPointerDown(new PointerEvent(Vector2.Zero));
        tap.OnPointerDown(new PointerEvent(Screen.Size / 2));

        var spark = Assert.Single(Scenes.Roots, each => each.Name == "Spark");
        Assert.Equal(10, spark.Transform.Position.Z, 0.01);
        _sandbox.Wait(1.1f);
        Assert.True(spark.IsDestroyed);
    }

    [Fact]
    public void Asking_for_an_animation_again_restarts_its_time()
    {
        var root = Scenes.Add(new SceneObject("Bell"));
        var animator = root.Add(new Animator(new AnimatorController().State("Ring", AnimationClip.Loop(1))));
        var tween = root.Add(new AnimTween(animator, "Ring", endTime: 1));

        tween.Do();
        _sandbox.Wait(0.6f);
        tween.Do();
        // By now 1.2 seconds have passed since the first Do but only 0.6 since the second, so the
        // animator must still run.
        _sandbox.Wait(0.6f);
        Assert.True(animator.Enabled);
        _sandbox.Wait(0.5f);
        Assert.False(animator.Enabled);
    }
}
