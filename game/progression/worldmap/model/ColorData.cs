namespace Modules.Tessaran.WorldMap.Base;

/// <summary>The colours of a piece of the map in the light and in the shade.</summary>
public sealed record ColorData(Color Main, Color Shadow)
{
    public void ApplyTo(Material material) => (material.Color, material.ShadowColor) = (Main, Shadow);

    /// <summary>Returns the tween of the main colour.</summary>
    public Tween FadeIn(Material material, float duration, float delay)
    {
        material.TweenColor(Material.ShadowColorProperty, Shadow, duration).WithDelay(delay);
        return material.TweenColor(Material.ColorProperty, Main, duration).WithDelay(delay);
    }
}
