namespace Tessaran.Desktop;

/// <summary>Draws the canvases over whatever the current viewport holds. It needs an open window.</summary>
/// <param name="pictureOf">The texture that a camera has drawn for a render target, if any.</param>
internal sealed class InterfacePass(Func<RenderTarget, Raylib_cs.Texture2D?> pictureOf) : IDisposable
{
    private readonly UiDrawList _list = new();
    private readonly QuadBatch _batch = new();
    private readonly ImageDrawer _images = new();
    private readonly LabelDrawer _labels = new();

    /// <summary>Draws the world canvases that the main camera sees; call it after the 3D scene, outside 3D mode.</summary>
    public void DrawWorld(Camera camera) => Draw(_list.InWorld(camera));

    public void DrawScreen() => Draw(_list.OnScreen());

    public void Dispose()
    {
        _labels.Dispose();
        _images.Dispose();
        _batch.Dispose();
    }

    private void Draw(ReadOnlySpan<UiItem> items)
    {
        if (items.IsEmpty) return;

        _batch.Begin();
        foreach (ref readonly var item in items)
        {
            if (item.Part is not Graphic graphic) continue;

            var color = graphic.Color * item.Tint;
            var rect = graphic.Rect.LocalRect;
            if (color.A < 1 / 255f || rect.BoundsUnder(item.ToScreen).Intersect(item.Clip) is not { Width: > 0, Height: > 0 }) continue;

            _batch.Place(item.ToScreen, item.Clip);
            if (graphic is Image image) _images.Draw(_batch, image, rect, color);
            else if (graphic is Label label) _labels.Draw(_batch, label, rect, color);
            else if (graphic is TextureView view) DrawPicture(view, rect, color);
        }

        _batch.End();
    }

    private void DrawPicture(TextureView view, Rect rect, Color color)
    {
        if (view.Texture is not RenderTarget { IsReleased: false } target || pictureOf(target) is not { } picture) return;

        var whole = new Rect(0, 0, 1, 1);
        var solid = view.Material.GetFloat(TextureView.SolidProperty);
        if (solid < 1) _batch.Quad(picture.Id, rect, whole, color);
        if (solid <= 0) return;

        var ink = view.Material.GetColor(TextureView.SolidColorProperty) * color;
        _batch.Quad(picture.Id, rect, whole, ink.WithAlpha(ink.A * solid), QuadBatch.Silhouette);
    }
}
