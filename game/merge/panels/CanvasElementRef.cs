namespace Modules.Tessaran.UI.Components;

/// <summary>A health bar: its canvas, and the image whose fill shows the health.</summary>
public record struct CanvasElementRef(Image Mask, Canvas Canvas);
