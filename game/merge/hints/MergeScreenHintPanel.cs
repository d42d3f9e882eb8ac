namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A finger that points at one button.</summary>
public sealed class MergeScreenHintPanel(SceneObject finger, UiRect fingerTransform, UiRect targetTransform) : SceneComponent
{
    public bool IsShown => finger.IsActive;

    /// <summary>A target that is no button counts as always pressable.</summary>
    public bool TargetCanBePressed => targetTransform.SceneObject.Get<Button>() is not { } button || button.Interactable;

    public void Switch(bool value)
    {
        fingerTransform.Transform.Position = targetTransform.Transform.Position;
        finger.IsActive = value;
    }
}
