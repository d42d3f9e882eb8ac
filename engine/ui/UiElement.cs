namespace Tessaran.Engine;

/// <summary>A component that occupies its object's rectangle.</summary>
public abstract class UiElement : SceneComponent
{
    public UiRect Rect => field ??= UiRect.Of(SceneObject);
}

/// <summary>While disabled, the pointer passes through everything below its object.</summary>
public sealed class UiRaycaster : SceneComponent;

/// <summary>Cuts off, for the eye and the pointer, whatever below its object leaves its upright rectangle.</summary>
public sealed class UiMask : UiElement;

/// <summary>Fades and locks everything on and below its object.</summary>
public sealed class UiGroup : SceneComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, widgets ignore the pointer, though their graphics still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
