/*
 * Operates ready-made widgets with the pointer, keys and wheel and checks the values they end up
 * with. Each test adds one widget at the centre of Root, and positions are given relative to
 * Middle. The input steps build on each other, since focus, open lists and scroll offsets carry
 * over from one to the next.
 */
using Tessaran.Content;

namespace Tessaran.Tests;

public sealed class WidgetTests : UiFixture
{
    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_reports_only_changes()
    {
        var slider = Root.AddSlider(200);
        (slider.Min, slider.Max, slider.WholeNumbers) = (3, 7, true);
        List<float> reported = [];
        slider.Changed += reported.Add;

        // The point is 110 of 200 along the track: 3 + 0.55 * 4 = 5.2, which rounds to 5. The drag
        // then starts at 5 again, which is no change, and ends past the track, which is held to 7.
        Tap(Middle + new Vector2(10, 0));
        Drag(Middle, Middle + new Vector2(260, 300));

        Assert.Equal([5, 7], reported);
        AssertNear(Middle + new Vector2(100, 0), slider.Handle!.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_dropdown_opens_past_its_mask_and_closes_on_a_choice_or_a_tap_beside_it()
    {
        var dropdown = Root.AddBox("Window", 200, 40).With(new UiMask()).AddDropdown(200, 40);
        dropdown.SetOptions(["a", "b", "c"]);
        // Rows are 40 high, so the third is centred 120 below the box and well outside the 40 high
        // masked window.
        var thirdRow = Middle - new Vector2(0, 120);

        Tap(Middle);
        // Closes the open list, so the next tap finds no row and the value stays 0.
        Tap(Vector2.Zero);
        Tap(thirdRow);
        Assert.Equal(0, dropdown.Value);

        Tap(Middle);
        Tap(thirdRow);
        Assert.Equal(2, dropdown.Value);
        Assert.Null(Pointers.ObjectAt(thirdRow));
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_has_the_focus()
    {
        var field = Root.AddTextField("Level", 200);

        // Without focus this 9 is dropped, as is the last one after the tap in the corner. Between
        // them 123 less one Backspace leaves 12.
        Sandbox.Step(new FrameInput { TypedText = "9" });
        Tap(Middle);
        Sandbox.Step(new FrameInput { TypedText = "123" });
        Sandbox.Step(new FrameInput { KeysPressed = Keys.Backspace });
        Tap(Vector2.Zero);
        Sandbox.Step(new FrameInput { TypedText = "9" });

        Assert.Equal("12", field.Text);
    }

    [Fact]
    public void Dragging_over_a_button_scrolls_instead_of_clicking_and_the_wheel_stops_at_the_end()
    {
        var area = Root.AddScrollArea(200, 200, contentHeight: 600);
        var clicks = 0;
        area.Content.AddButton(Skins.GreenButton, 200, 600).Clicked += () => clicks++;

        // A move of under 4 units still counts as a click, while the 80 of the next drag scrolls.
        // The content follows only vertically, so the sideways 30 has no effect.
        Drag(Middle, Middle + new Vector2(2, 3));
        Drag(Middle, Middle + new Vector2(30, 80));
        Assert.Equal(1, clicks);
        AssertNear(new Vector2(0, 80), area.Content.AnchoredPosition);

        // Far more than the 400 that the content can travel. The Min corners coincide once it has
        // stopped at its end.
        Sandbox.Step(new FrameInput(Middle) { Wheel = -50 });
        AssertNear(area.Rect.ScreenRect.Min, area.Content.ScreenRect.Min);
    }
}
