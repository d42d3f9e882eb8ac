namespace Modules.Utils;

/// <summary>Puts an effect on whatever lies under the pointer when its object is pressed.</summary>
public sealed class TapFX : SceneComponent, IOnPointerDown
{
    public required Template<SceneObject> Effect { get; init; }

    public void OnPointerDown(PointerEvent e)
    {
        if (Physics.Raycast(Camera.Main.RayThrough(e.Position), out var hit, LayerMask.All)) Effect.Create(hit.Point);
    }
}
