namespace Tessaran.Tests;

public sealed class ChanceTests
{
    // Draws the lowest or the highest value that a bounded Next can give.
    private sealed class Extreme(bool top) : Random
    {
        public override int Next(int maxValue) => top ? maxValue - 1 : 0;
    }

    [Theory]
    [InlineData(false, 0f, 100f, 0f)]
    [InlineData(true, 0f, 100f, 100f)]
    [InlineData(true, 0f, 360f, 360f)]
    [InlineData(true, -2f, 3f, 3f)]
    public void A_draw_within_a_range_can_land_on_either_end(bool top, float min, float max, float expected) =>
        Assert.Equal(expected, new Extreme(top).Within(min, max));
}
