namespace Modules.Tessaran.UI.Components;

/// <summary>Asks the buy panel to refresh its prices and buttons. It waits until there is a panel to refresh.</summary>
public struct UpdateMergePanelTag;
