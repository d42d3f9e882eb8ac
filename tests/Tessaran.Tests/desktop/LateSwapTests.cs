/*
 * Checks that LateSwap calls its swap action once for each drawn frame, and that it counts as
 * settled only after the frame size has stayed the same for long enough.
 */
using Tessaran.Desktop;

namespace Tessaran.Tests;

public sealed class LateSwapTests
{
    private static readonly (int, int) Portrait = (540, 960), Wider = (549, 960);

    private int _swaps;

    [Fact]
    public void A_drawn_frame_is_shown_once()
    {
        var waiting = new LateSwap(() => _swaps++);

        // Nothing has been drawn yet, so this must not swap.
        waiting.Show();
        waiting.Drawn(Portrait);
        waiting.Show();
        waiting.Show();

        Assert.Equal(1, _swaps);
    }

    [Fact]
    public void Frames_wait_only_once_the_size_has_held_for_a_few_frames()
    {
        var waiting = new LateSwap(() => _swaps++);
        void Draw(int frames, (int, int) size)
        {
            for (var i = 0; i < frames; i++) waiting.Drawn(size);
        }

        // The first frame only sets the size to compare with; SettleFrames more must match it.
        Draw(LateSwap.SettleFrames + 1, Portrait);
        Assert.True(waiting.IsSettled);

        Draw(LateSwap.SettleFrames, Wider);
        Assert.False(waiting.IsSettled);
        Draw(1, Wider);
        Assert.True(waiting.IsSettled);

        Draw(1, Portrait);
        Assert.False(waiting.IsSettled);
    }
}
