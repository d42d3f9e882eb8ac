namespace Tessaran.Desktop;

/// <summary>
/// A frame that has been drawn but waits to be shown, with the size of window it was drawn for. One drawn for another
/// size is never shown: it would sit in a corner of the new window beside a bare band.
/// </summary>
/// <param name="swap">Puts the drawn frame on the screen.</param>
internal sealed class LateSwap(Action swap)
{
    private (int Width, int Height)? _drawnFor;

    public void Drawn(int width, int height) => _drawnFor = (width, height);

    /// <summary>Shows the waiting frame if it was drawn for a window of this size, and drops it if not.</summary>
    /// <returns>The size of a frame that was dropped, so that the window still shows one of that size.</returns>
    public (int Width, int Height)? Show(int width, int height)
    {
        if (_drawnFor is not { } size) return null;

        _drawnFor = null;
        if (size != (width, height)) return size;

        swap();
        return null;
    }
}
