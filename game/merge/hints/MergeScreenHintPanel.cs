namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A finger that points at one button.</summary>
public sealed class MergeScreenHintPanel(SceneObject finger, UiRect fingerTransform, UiRect targetTransform) : SceneComponent
{
    public void Switch(bool value)
    {
        fingerTransform.Transform.Position = targetTransform.Transform.Position;
        finger.IsActive = value;
    }
}
