using Modules.Tessaran.UI.CloudLoading.UnityComponents;

namespace Tessaran.Content;

/// <summary>The clouds and the loading screen, above every other screen.</summary>
public static class Covers
{
    private const int SortOrder = 100;

    // The level changes when the clouds are two thirds of the way in, so they go on well past the middle.
    private const float OpenX = 290, ClosedX = -380;

    /// <summary>The game scene's covers. The loading screen is up from the first frame.</summary>
    public static SceneObject Build()
    {
        var canvas = Canvas.OnScreen("Covers", SortOrder);
        var fade = canvas.AddImage(null, 0, 0).Stretched().Tinted(Palette.Sky.WithAlpha(0)).Named("Fade");
        var sky = canvas.AddSafeFrame().With(new CoveringFrame()).Named("Clouds");
        var clouds = new CloudLoading(fade, AddCloud(sky, side: -1), AddCloud(sky, side: 1));

        var loading = new UiGroup();
        canvas.AddBox("Loading").Stretched().With(loading).AddLoadingArt();
        return canvas.With(clouds)
            .With(new LoadingHandler(clouds, new LoadingScreenEditor(LoadingHandler.StartScreen, loading))).SceneObject;
    }

    /// <summary>The same loading screen for the start scene, beneath whatever that has to ask the player.</summary>
    public static SceneObject Splash()
    {
        var canvas = Canvas.OnScreen("Splash", -SortOrder);
        canvas.AddLoadingArt();
        return canvas.SceneObject;
    }

    private static Cloud AddCloud(UiRect sky, int side)
    {
        var bank = sky.AddCloudBank(length: 1000, depth: 800, rowDepth: 110, shades: [0, 0.35f, 0.75f, 0.35f, 0])
            .Turned(90 * side).At(side * OpenX, 0);
        return new Cloud(bank, bank.AnchoredPosition, new Vector2(side * ClosedX, 0));
    }
}
