using Tessaran.Desktop;

namespace Tessaran.Tests;

public sealed class LateSwapTests
{
    private int _swaps;

    [Fact]
    public void A_frame_is_shown_once_and_only_in_a_window_of_the_size_it_was_drawn_for()
    {
        var waiting = new LateSwap(() => _swaps++);

        Assert.Null(waiting.Show(540, 960));
        waiting.Drawn(540, 960);
        Assert.Null(waiting.Show(540, 960));
        Assert.Null(waiting.Show(540, 960));
        Assert.Equal(1, _swaps);

        waiting.Drawn(540, 960);
        Assert.Equal((540, 960), waiting.Show(720, 900));
        Assert.Null(waiting.Show(540, 960));
        Assert.Equal(1, _swaps);
    }

    [Theory]
    [InlineData(720, 900)]
    [InlineData(540, 961)]
    [InlineData(541, 960)]
    [InlineData(0, 0)]
    public void A_frame_drawn_for_another_size_is_dropped(int width, int height)
    {
        var waiting = new LateSwap(() => _swaps++);
        waiting.Drawn(540, 960);

        Assert.Equal((540, 960), waiting.Show(width, height));
        Assert.Equal(0, _swaps);
    }
}
