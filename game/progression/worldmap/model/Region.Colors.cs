/*
 * Colours the region's own surface and its columns, each through its renderer's material. Colours
 * are either set at once or handed to `ColorData.FadeIn`, whose tweens run on after the call
 * returns. Column indices count from 0 within the region.
 */
namespace Modules.Tessaran.WorldMap.Components;

public sealed partial class Region
{
    public Color Color { set => Renderer.Material.Color = value; }

    public Color ShadowColor { set => Renderer.Material.ShadowColor = value; }

    public void ColorRegion(ColorData colorData) => (Color, ShadowColor) = (colorData.Main, colorData.Shadow);

    public void ColorRegion(ColorData colorData, float duration, float delay) =>
        colorData.FadeIn(Renderer.Material, duration, delay);

    public void UpdateColor(int idx, ColorData colorData) => colorData.ApplyTo(Subregions[idx].Renderer.Material);

    /// <summary>Fades a column. The last one gives the region its colour too and, if asked, closes it afterwards.</summary>
    public void UpdateColor(int idx, float duration, ColorData colorData, float delay, bool toggleDetails)
    {
        var surface = Subregions[idx].Renderer;
        Log.Info(surface.SceneObject.Name);
        var fade = colorData.FadeIn(surface.Material, duration, delay);
        if (idx < Subregions.Count - 1) return;

        ColorRegion(colorData);
        // Closing hides the columns' parent, so it waits until the main colour has finished
        // fading.
        if (toggleDetails) fade.OnComplete(() => ToggleDetails(false));
    }

    /// <summary>Fades each column to its state's colour in turn, as it rises.</summary>
    public void UpdateColorTo(
        int toIdx, ColorData currentData, ColorData unlockData, ColorData challangeData, float duration, float delay)
    {
        for (var i = 0; i < Subregions.Count; i++)
        {
            var material = Subregions[i].Renderer.Material;
            // The reached column is tested before the last two, so a reached boss or base gets the
            // current colour. With six columns, `toIdx` 2 and duration 0.1, columns 0 and 1 start
            // at 0 and 0.1, column 2 at `delay`, 4 and 5 at 0.4 and 0.5; column 3 keeps its
            // colour.
            if (i < toIdx) unlockData.FadeIn(material, duration, i * duration);
            else if (i == toIdx) currentData.FadeIn(material, duration, delay);
            else if (i >= Subregions.Count - 2) challangeData.FadeIn(material, duration, i * duration);
        }
    }
}
