using Modules.Tessaran.UI.CloudLoading.UnityComponents;

namespace Tessaran.Content;

/// <summary>The clouds and the loading screen, above every other screen.</summary>
internal static class Covers
{
    public static SceneObject Build()
    {
        var canvas = Canvas.OnScreen("Covers", sortOrder: 100).Rect;
        var fade = canvas.AddRect("Fade").Stretch().SceneObject.Add(new Image { Color = Color.White.WithAlpha(0) });
        var (left, right) = (new Cloud(canvas.AddRect("Left"), default, default), new Cloud(canvas.AddRect("Right"), default, default));
        var clouds = canvas.SceneObject.Add(new CloudLoading(fade, left, right));
        var loading = canvas.AddRect("Loading").Stretch().SceneObject.Add(new UiGroup());
        canvas.SceneObject.Add(new LoadingHandler(clouds, new LoadingScreenEditor(LoadingHandler.StartScreen, loading)));
        return canvas.SceneObject;
    }
}
