namespace Modules.Tessaran.UnityComponents;

public sealed class PointerDownListener : SceneComponent, IOnPointerDown
{
    public event Action? OnPoinerDownAction;

    public void OnPointerDown(PointerEvent e) => OnPoinerDownAction?.Invoke();
}
