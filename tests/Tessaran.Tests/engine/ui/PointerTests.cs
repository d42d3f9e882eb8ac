/*
 * Feeds simulated pointer frames into the interface and compares what the handlers heard with an
 * expected list. Each test builds its own tree under Root, then sends input with Tap, Drag or raw
 * frames. Ear components and the Clicked handler set in AddButton both append to _heard, so the
 * order of its entries is the order of delivery. A test that sends input twice must clear the list
 * or expect it to be empty in between.
 */
using Tessaran.Content;

namespace Tessaran.Tests;

public sealed class PointerTests : UiFixture
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Events_bubble_to_the_nearest_handler_and_a_click_must_end_where_it_began()
    {
        // The image catches the pointer but has no Ear, so its events climb to Card. They stop
        // there, which is why the ear on Root stays silent.
        Root.With(new Ear("root", _heard)).AddBox("Card").With(new Ear("card", _heard)).AddImage(null, 100, 100).Catching();

        Tap(Middle);
        Assert.Equal(["card down", "card up", "card click"], _heard);

        _heard.Clear();
        // The image reaches 50 from its centre, so a release 80 away falls outside it. The card
        // still gets the up event that pairs with its down, but no click.
        Drag(Middle, Middle + new Vector2(80, 0));
        Assert.Equal(["card down", "card up"], _heard);
    }

    [Fact]
    public void A_release_and_a_new_press_in_one_frame_are_two_clicks()
    {
        AddButton(Root, "button");

        Sandbox.Step(new FrameInput(Middle, IsDown: true, Pressed: true));
        // IsDown is still true here, so the release ends the first press and the press begins a
        // second one. Tap sends the same pair without IsDown, where the press comes first.
        Sandbox.Step(new FrameInput(Middle, IsDown: true, Pressed: true, Released: true));
        Sandbox.Step(new FrameInput(Middle, Released: true));

        Assert.Equal(["button", "button"], _heard);
    }

    /// <summary>
    /// An expected null means that no button hears the tap: a locked button still takes the hit, so
    /// nothing falls through to the lower one.
    /// </summary>
    [Theory]
    [InlineData("nothing", "upper")]
    [InlineData("faded out", "upper")]
    [InlineData("button locked", null)]
    [InlineData("group locked", null)]
    [InlineData("group open to the pointer", "lower")]
    [InlineData("canvas off", "lower")]
    [InlineData("raycaster off", "lower")]
    [InlineData("sorted beneath", "lower")]
    [InlineData("masked", "lower")]
    [InlineData("scaled to nothing", "lower")]
    public void The_topmost_reachable_button_takes_the_tap(string change, string? expected)
    {
        // Added before the layer, so the upper button lies over it while both have the same centre
        // and size.
        AddButton(Root, "lower");
        var (canvas, raycaster, group) = (new Canvas(), new UiRaycaster(), new UiGroup());
        // The layer is only 10 by 10, much smaller than its button. With a mask on it, the tap at
        // 49.5 from the centre falls in the part that is cut away.
        var layer = Root.AddBox("Layer", 10, 10).With(canvas).With(raycaster).With(group);
        var upper = AddButton(layer, "upper");
        switch (change)
        {
            case "faded out": group.Alpha = 0; break;
            case "button locked": upper.Interactable = false; break;
            case "group locked": group.Interactable = false; break;
            case "group open to the pointer": group.BlocksRaycasts = false; break;
            case "canvas off": canvas.Enabled = false; break;
            case "raycaster off": raycaster.Enabled = false; break;
            case "sorted beneath": canvas.SortOrder = -1; break;
            case "masked": layer.With(new UiMask()); break;
            case "scaled to nothing": layer.Transform.LocalScale = Vector3.Zero; break;
        }

        // On the very edge, which a sinking button draws back from.
        Drag(Middle + new Vector2(49.5f), Middle + new Vector2(49.5f));

        // SingleOrDefault gives null for an empty list and throws on two entries, so a tap that
        // reached both buttons would fail as well.
        Assert.Equal(expected, _heard.SingleOrDefault());
    }

    [Fact]
    public void The_scene_hears_only_what_the_interface_leaves_and_only_on_the_raycasters_layers()
    {
        var camera = Scenes.Add(new SceneObject("Camera"));
        camera.Add(new Camera { IsMain = true });
        camera.Add(new SceneRaycaster { Layers = LayerMask.Of(2) });
        foreach (var layer in new[] { 1, 2 })
        {
            // The layer 1 box stands at z 5, in front of the layer 2 box at z 10. It would take
            // the tap if the raycaster ignored its layer mask.
            var box = Scenes.Add(
                new SceneObject("Box") { Layer = layer, Transform = { Position = new Vector3(0, 0, 5 * layer) } });
            box.Add(new BoxCollider());
            box.Add(new Ear($"layer {layer}", _heard));
        }

        var cover = Root.AddDimmer();
        Tap(Middle);
        Assert.Empty(_heard);

        // The cover stays in place and merely stops catching, so the same tap now goes on to the
        // scene.
        cover.CatchesPointer = false;
        Tap(Middle);
        Assert.Equal(["layer 2 down", "layer 2 up", "layer 2 click"], _heard);
    }

    private Button AddButton(UiRect parent, string name)
    {
        var button = parent.AddButton(Skins.GreenButton, 100, 100);
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    private sealed class Ear(string name, List<string> heard) : SceneComponent, IOnPointerDown, IOnPointerUp, IOnPointerClick
    {
        public void OnPointerDown(PointerEvent e) => heard.Add($"{name} down");

        public void OnPointerUp(PointerEvent e) => heard.Add($"{name} up");

        public void OnPointerClick(PointerEvent e) => heard.Add($"{name} click");
    }
}
