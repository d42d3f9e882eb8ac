namespace Tessaran.Content;

/// <summary>The picture behind every wait: the title in a sunny sky.</summary>
public static class LoadingArt
{
    private static readonly Sprite SkyGradient = new(8, 128, paint =>
        paint.Fill(Stencil.Box(40, 160), Brush.Vertical(Color.Hex(0x2B7FF0), Palette.Sky, 64, -44)));

    /// <summary>Adds two children that fill the parent: the sky, and then the title with the word "Loading".</summary>
    public static void AddLoadingArt(this SceneComponent parent)
    {
        var sky = parent.AddImage(SkyGradient, 0, 0).Stretched().Catching().Named("Sky");
        sky.AddRays(900, Color.White.WithAlpha(0.55f)).At(0, 170);
        sky.AddCloudBank(length: 3600, depth: 300, rowDepth: 56, shades: [1, 0.5f, 0]).At(Anchor.Bottom, 0, 270);

        var texts = parent.AddSafeFrame().Named("Texts");
        texts.AddTitleLogo().At(0, 120).With(new Pulsing(0.015f, seconds: 2.4f));
        var loading = texts.AddLabel("", 38, 180).Aligned(TextAlignment.Left).At(20, -170);
        loading.With(new TextAnimation(loading, ["Loading...", "Loading", "Loading.", "Loading.."]));
    }
}
