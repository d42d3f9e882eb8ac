namespace Tessaran.Engine;

/// <summary>A control that the player operates. It needs a graphic on or below its object to catch the pointer.</summary>
public abstract class Widget : UiElement
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and under no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
                if (node.Get<UiGroup>() is { IsRunning: true, Interactable: false }) return false;
            return Interactable && IsRunning;
        }
    }
}
