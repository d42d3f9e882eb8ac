/*
 * Paints the interface items that InterfaceLists gathers, in list order, so that a later item
 * covers an earlier one. World and screen canvases take the same path: open the shared batch, send
 * each item to the drawer for its kind, close the batch. The batch keeps the last placement and
 * clip it was given, so an item's own must be set before its quads.
 */
namespace Tessaran.Desktop;

/// <summary>Draws the canvases over whatever the current viewport holds. It needs an open window.</summary>
/// <param name="pictureOf">The texture that a camera has drawn for a render target, if any.</param>
internal sealed class InterfacePass(InterfaceLists lists, Func<RenderTarget, Raylib_cs.Texture2D?> pictureOf) : IDisposable
{
    private readonly QuadBatch _batch = new();
    private readonly ImageDrawer _images = new();
    private readonly LabelDrawer _labels = new();

    /// <summary>Draws the world canvases that the main camera sees; call it after the 3D scene, outside 3D mode.</summary>
    public void DrawWorld(Camera camera) => Draw(lists.InWorld(camera));

    public void DrawScreen() => Draw(lists.OnScreen());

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
            if (item.Part is Graphic graphic) DrawGraphic(graphic, item);
            else if (item.Part is ParticleSystem system) DrawParticles(system, item);
        }

        _batch.End();
    }

    private void DrawGraphic(Graphic graphic, in UiItem item)
    {
        var (color, rect) = (graphic.Color * item.Tint, graphic.Rect.LocalRect);
        // Alpha under 1/255 is less than one step of an 8-bit channel, and bounds that miss the
        // clip leave no pixels to paint.
        if (color.A < 1 / 255f || rect.BoundsUnder(item.ToScreen).Intersect(item.Clip) is not { Width: > 0, Height: > 0 }) return;

        _batch.Place(item.ToScreen, item.Clip);
        if (graphic is Image image) _images.Draw(_batch, image, rect, color);
        else if (graphic is Label label) _labels.Draw(_batch, label, rect, color);
        else if (graphic is TextureView view) DrawPicture(view, rect, color);
    }

    private void DrawParticles(ParticleSystem system, in UiItem item)
    {
        // Particles are placed in the world, but the item's matrix starts from the system's own
        // space, so each placement passes through this inverse first. A system scaled to zero
        // along an axis has no inverse and draws nothing.
        if (!Matrix3x2.Invert(system.Transform.Matrix.InPlane(), out var toLocal)) return;

        var sprite = ParticleSprites.Of(system.Style.Shape);
        foreach (ref readonly var particle in system.Particles)
        {
            _batch.Place(ParticleSprites.Placement(particle, system.Style) * toLocal * item.ToScreen, item.Clip);
            _images.Draw(_batch, sprite, new Rect(-0.5f, -0.5f, 1, 1), particle.Color * item.Tint);
        }
    }

    private void DrawPicture(TextureView view, Rect rect, Color color)
    {
        if (view.Texture is not RenderTarget { IsReleased: false } target || pictureOf(target) is not { } picture) return;

        var whole = new Rect(0, 0, 1, 1);
        var solid = view.Material.GetFloat(TextureView.SolidProperty);
        if (solid < 1) _batch.Quad(picture.Id, rect, whole, color);
        if (solid <= 0) return;

        // The silhouette blends over the picture by the solid share: at 0.25 an opaque picture
        // under opaque ink keeps three quarters of its colour. At 1 the picture itself is not
        // drawn.
        var ink = view.Material.GetColor(TextureView.SolidColorProperty) * color;
        _batch.Quad(picture.Id, rect, whole, ink.WithAlpha(ink.A * solid), QuadBatch.Silhouette);
    }
}
