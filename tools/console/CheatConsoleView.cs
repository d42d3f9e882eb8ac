/*
 * Sets up its widgets, starts closed and turns a click on the close button into a signal, which
 * CheatConsoleToggleSystem answers by calling Toggle. EntityInit must run before CloseConsole,
 * because it stores the world that the signal is created in.
 */
using Modules.Tessaran.CheatConsole.CheatView;

namespace Modules.Tessaran.CheatConsole;

/// <summary>The developer panel. It owns every widget below its object, and is only faded out while closed.</summary>
public sealed class CheatConsoleView(UiGroup canvas, ScrollArea scrollrect, Button closeButton, float opacity = 1) : ViewComponent
{
    private World _ecsWorld = null!;
    private float _opacity = opacity;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(new Components.CheatConsole(this));
        _ecsWorld = world;
        foreach (var widget in SceneObject.AllInTree<ACheatView>()) widget.Initialize(world, this);
        Toggle(false);
        closeButton.Clicked += CloseConsole;
    }

    public void Toggle(bool on)
    {
        (canvas.Alpha, canvas.Interactable, canvas.BlocksRaycasts) = (on ? _opacity : 0, on, on);
        if (!on)
        {
            SceneObject.MoveToFirst();
            return;
        }

        // The layout is updated before scrolling, so the position is applied to current sizes.
        Canvas.UpdateLayout();
        scrollrect.NormalizedPosition = new Vector2(0.5f, 1);
        SceneObject.MoveToLast();
    }

    public void CloseConsole() => _ecsWorld.NewEntity(new CheatConsoleToggleSignal(On: false));

    /// <summary>
    /// Sets the remembered opacity as well as the live one, so Toggle brings the chosen value back
    /// at the next opening.
    /// </summary>
    public void ChangeConsoleOpacity(float value) => canvas.Alpha = _opacity = value;
}
