namespace Modules.Tessaran.UI.Components;

/// <summary>On the menu screen's entity.</summary>
public struct MenuUIComponent
{
    public MenuUI View;
}
