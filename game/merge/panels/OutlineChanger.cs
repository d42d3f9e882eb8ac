namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>Gives the label on its object another outline and weight.</summary>
public sealed class OutlineChanger(float dilate, float outlineThickness) : SceneComponent
{
    public Color OutlineColor { get; init; } = Color.White;

    protected override void OnStart()
    {
        var label = SceneObject.Require<Label>();
        (label.OutlineColor, label.Dilate, label.OutlineWidth) = (OutlineColor, dilate, outlineThickness);
    }
}
