namespace Modules.Tessaran.UnityComponents;

/// <summary>Relays a press on its element as an event.</summary>
public sealed class PointerDownListener : SceneComponent, IOnPointerDown
{
    public event Action? OnPoinerDownAction;

    public void OnPointerDown(PointerEvent e) => OnPoinerDownAction?.Invoke();
}
