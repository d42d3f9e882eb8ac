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
