/*
 * Checks the cloud cover used between levels: closed, it must hide windows of extreme shapes;
 * open, it must leave nothing over them. The test closes, opens and closes the clouds again, and
 * Shown reads the resulting images from a fresh draw list after each wait.
 */
using Modules.Tessaran.UI.UnityComponents;
using Tessaran.Content;

namespace Tessaran.Tests;

public sealed class CoverTests : UiFixture
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(2560, 720)]
    [InlineData(300, 1400)]
    public void The_clouds_hide_any_window_when_the_level_changes_and_leave_it_clear_when_open(int width, int height)
    {
        Screen.Resize(width, height);
        Scenes.Add(Covers.Build());
        LoadingHandler.Instance.Dissable(LoadingHandler.StartScreen, 0);
        var clouds = LoadingHandler.Instance.CloudLoading;
        var window = new Rect(0, 0, width, height);

        clouds.CloseAnimation(0.5f, 0);
        Sandbox.Wait(clouds.WaitBeforeLoad);
        var solid = Shown(image => image is { Sprite: null, Color.A: 1 });
        // Walks a grid of 11 by 11 points, edges included: i = 60 gives (5, 5) / 10, the centre,
        // and i = 120 the far corner. One fully opaque image must contain each point.
        for (var i = 0; i < 121; i++)
            Assert.Contains(solid, rect => rect.Contains(new Vector2(i % 11, i / 11) / 10 * Screen.Size));

        clouds.OpenAnimation(1);
        Sandbox.Wait(1.1f);
        // Panels may remain beside the window, and one that merely touches its edge overlaps by
        // zero width and passes.
        Assert.DoesNotContain(Shown(image => image is { Sprite: null, Color.A: > 0 }), rect => rect.Intersect(window).Width > 0);
        Assert.Empty(Shown(image => image.Sprite is not null));

        // Closing again shows that the sprites hidden by opening come back.
        clouds.CloseAnimation(0.5f, 0);
        Sandbox.Wait(clouds.WaitBeforeLoad);
        Assert.NotEmpty(Shown(image => image.Sprite is not null));
    }

    private static List<Rect> Shown(Func<Image, bool> test) =>
        [.. new UiDrawList().OnScreen().ToArray().Select(item => item.Part).OfType<Image>()
            .Where(test).Select(image => image.Rect.ScreenRect)];
}
