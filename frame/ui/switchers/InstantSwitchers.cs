namespace UICoreECS;

/// <summary>A step that takes no time.</summary>
public abstract class AInstantSwitcher : AScreenSwitcher
{
    public override void Show(int current)
    {
        Switch(shown: true);
        ShowNext(current);
    }

    public override void Hide(int current)
    {
        Switch(shown: false);
        HideNext(current);
    }

    protected abstract void Switch(bool shown);
}

/// <summary>Switches an object.</summary>
public sealed class ActiveSwitcher(SceneObject screen) : AInstantSwitcher
{
    protected override void Switch(bool shown) => screen.IsActive = shown;
}

/// <summary>Switches a canvas together with its raycaster; the objects below keep running.</summary>
public sealed class CanvasSwitcher(Canvas canvas, UiRaycaster raycaster) : AInstantSwitcher
{
    public Canvas Canvas { get; set; } = canvas;

    protected override void Switch(bool shown) => Canvas.Enabled = raycaster.Enabled = shown;
}

/// <summary>Switches whether a canvas hears the pointer.</summary>
public sealed class RaycasterSwitcher(UiRaycaster raycaster) : AInstantSwitcher
{
    protected override void Switch(bool shown) => raycaster.Enabled = shown;
}
