namespace Tessaran.Engine;

/// <summary>A picture that an interface image can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>An off-screen picture that a camera draws into. The renderer frees its memory once it is released.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
