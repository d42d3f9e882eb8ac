namespace Tessaran.Engine;

/// <summary>The picture's size in pixels. Screen positions count from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Vector2 Size => Runtime.State<Picture>().Size;

    /// <summary>For the host to call when its window changes.</summary>
    public static void Resize(int width, int height) => Runtime.State<Picture>().Size = new(Math.Max(1, width), Math.Max(1, height));

    private sealed class Picture
    {
        public Vector2 Size { get; set; } = new(Runtime.Current.Options.ScreenWidth, Runtime.Current.Options.ScreenHeight);
    }
}
