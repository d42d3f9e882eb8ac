namespace Modules.Tessaran.Components;

/// <summary>What disappears from a projectile when it arrives.</summary>
public struct HideObjects
{
    public SceneObject?[] ToHide;
    public Action? OnHide;

    public readonly void Hide()
    {
        OnHide?.Invoke();
        foreach (var hidden in ToHide) hidden?.IsActive = false;
    }
}
