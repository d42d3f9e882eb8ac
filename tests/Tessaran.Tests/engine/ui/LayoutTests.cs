/*
 * Checks how UI boxes, canvases and draw lists map to the screen. The design measures 540 by 960
 * units, and a canvas scales it evenly to fit the window, so expected pixels are design units
 * times that scale. Tests build boxes under Root or in the world, resize, step or tween, then
 * compare pixel positions with origin at the bottom left. The last test measures allocations of a
 * tap and a listing.
 */
using Tessaran.Content;

namespace Tessaran.Tests;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960. For 1920 by 480 that is min(3.56,
    /// 0.5) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1920, 480, 0.5f)]
    [InlineData(1080, 3000, 2)]
    public void The_design_fits_whole_and_anchors_follow_a_resize(int width, int height, float scale)
    {
        var frame = Root.AddSafeFrame();
        var corner = Root.AddBox("Sheet").Stretched(margin: 10)
            .AddBox("Corner").Pivoted(Anchor.TopRight).At(Anchor.TopRight, -20, 0);

        Screen.Resize(width, height);
        Sandbox.Step();

        AssertNear(Middle - new Vector2(270, 480) * scale, frame.ScreenRect.Min);
        // The sheet's margin of 10 and the corner's own offset of 20 add up to 30 across, but just
        // the margin counts vertically.
        AssertNear(Screen.Size - new Vector2(30, 10) * scale, corner.ScreenRect.Max);
    }

    [Fact]
    public void Position_is_in_pixels_and_stays_in_step_with_the_anchored_position()
    {
        Screen.Resize(1080, 1920);
        Sandbox.Step();
        var finger = Root.AddBox("Finger").At(Anchor.BottomLeft, 0, 0);

        finger.Transform.TweenPosition(new Vector3(200, 600, 0), 0.1f);
        Sandbox.Wait(0.2f);
        finger.SetWidth(50);
        AssertNear(new Vector2(200, 600), finger.ScreenRect.Center);
        // At 1080 by 1920 the scale is 2, so the pixel position halves to (100, 300). Setting the
        // width in between must not move the box.
        AssertNear(new Vector2(100, 300), finger.AnchoredPosition);

        finger.TweenAnchoredX(10, 0.1f);
        Sandbox.Wait(0.2f);
        AssertNear(new Vector2(20, 600), finger.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_tree_built_loose_is_in_place_as_soon_as_it_joins_a_canvas()
    {
        var screen = Ui.Root("Screen");
        var finger = screen.AddBox("Finger").At(Anchor.Top, 0, -60).Hidden();

        Root.SceneObject.AddChild(screen.SceneObject);

        // No step runs after joining, so the layout must be current at once, even for a hidden
        // box. From the top at 960, 60 down gives 900.
        AssertNear(new Vector2(270, 900), finger.Transform.Position.AsVector2());
    }

    [Fact]
    public void World_canvases_are_drawn_far_to_near_in_perspective_and_not_from_behind()
    {
        var camera = Scenes.Add(new SceneObject("Camera")).Add(new Camera { IsMain = true, FieldOfView = 90 });
        foreach (var z in new[] { 10, -5, 20 })
            Scenes.Add(Canvas.InWorld($"At {z}", new Vector3(0, 0, z), unitSize: 0.5f).With(new Image()).Turned(70).SceneObject);

        var items = new UiDrawList().InWorld(camera).ToArray();

        Assert.Equal(["At 20", "At 10"], items.Select(item => item.Part.SceneObject.Name));
        // With a 90 degree view, half the screen height, 480 pixels, spans as many world units as
        // the distance. A canvas unit of 0.5 is therefore 480 / 20 * 0.5 = 12 pixels at distance
        // 20 and 24 at distance 10.
        AssertNear(Middle + new Vector2(12, 0), Vector2.Transform(Vector2.UnitX, items[0].ToScreen));
        AssertNear(Middle + new Vector2(0, 24), Vector2.Transform(Vector2.UnitY, items[1].ToScreen));
    }

    [Fact]
    public void Listing_and_hit_testing_allocate_nothing()
    {
        Root.AddPanel(400, 400, "Title").With(new UiMask()).With(new UiGroup()).AddButton("Go", Skins.GreenButton);
        var list = new UiDrawList();
        // Warm-up frames let compilation and buffer growth happen before the measured one.
        for (var warmUp = 0; warmUp < 3; warmUp++) Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            Tap(Middle);
            list.OnScreen();
        }
    }
}
