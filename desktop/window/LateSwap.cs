namespace Tessaran.Desktop;

/// <summary>
/// A frame that has been drawn but waits to be shown, so that the painting threads finish it while the game updates.
/// While the window changes size, a frame that waits is shown in a window that has already changed again, so then each is
/// shown as soon as it is drawn, until the size has held for <see cref="SettleFrames"/> frames.
/// </summary>
/// <param name="swap">Puts the drawn frame on the screen.</param>
internal sealed class LateSwap(Action swap)
{
    public const int SettleFrames = 6;

    private bool _isWaiting;
    private (int Width, int Height) _lastDrawn;
    private int _framesAtSize;

    /// <summary>Whether the last few frames were all drawn for one size, so that the next may wait.</summary>
    public bool IsSettled => _framesAtSize >= SettleFrames;

    public void Drawn((int Width, int Height) size)
    {
        _framesAtSize = size == _lastDrawn ? _framesAtSize + 1 : 0;
        _lastDrawn = size;
        _isWaiting = true;
    }

    /// <summary>Shows the waiting frame, if there is one.</summary>
    public void Show()
    {
        if (!_isWaiting) return;

        _isWaiting = false;
        swap();
    }
}
