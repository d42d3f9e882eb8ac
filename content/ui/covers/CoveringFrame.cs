namespace Tessaran.Content;

/// <summary>Scales its rectangle, keeping its shape, until it covers the whole window.</summary>
public sealed class CoveringFrame : UiElement, IOnFrame
{
    public void OnFrame()
    {
        var needed = Screen.Size / Canvas.ScreenScale / Rect.Size;
        var scale = new Vector3(Math.Max(needed.X, needed.Y));
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }

    protected override void OnEnable() => OnFrame();
}
