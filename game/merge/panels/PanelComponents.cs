namespace Modules.Tessaran.UI.Components;

/// <summary>On the screen that holds the buy buttons.</summary>
public record struct BuyButtonsPanelView(BuyButtonsPanel View);

/// <summary>On a screen that holds the row of levels.</summary>
public record struct ProgressionPanelView(ProgressionPanel View);

/// <summary>On the screen that holds the hint fingers.</summary>
public record struct MergeScreenHintsPanelView(MergeScreenHintsPanel View);
