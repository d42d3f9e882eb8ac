/*
 * Moves the dragged unit part of the way to the finger each frame, by casting the pointer's ray at
 * the plane of height 0 and clamping the point to the board's bounds.
 */
namespace Modules.MergeMechanic;

/// <summary>Floats the dragged unit over the ground point under the finger.</summary>
public sealed class DragMergeUnitSystem : IRunSystem
{
    private static readonly Plane Ground = new(Vector3.Up, 0);
    private static readonly (float Min, float Max) XRange = (-7, 7);
    private static readonly (float Min, float Max) ZRange = (3.5f, 32);

    private readonly Filter<UnityView, DragTargetTag> _drag = null!;
    private readonly DragConfig _dragConfig = null!;
    private readonly TimeService _timeService = null!;

    public void Run()
    {
        // The empty check comes first because Last is read below. If the ray misses the ground,
        // the unit stays where it is.
        if (_drag.IsEmpty || !Camera.Main.RayThrough(Input.Pointer).Meets(Ground, out var point)) return;

        var target = new Vector3(
            Math.Clamp(point.X, XRange.Min, XRange.Max), _dragConfig.YOffset, Math.Clamp(point.Z, ZRange.Min, ZRange.Max));
        var unit = _drag.Last.Get<UnityView>().SceneTransform;
        // A DragSpeedX of 10 and a frame of 0.02 s cover 0.2 of the remaining distance. From 50
        // upwards the same frame gives 1 or more, which the clamp turns into landing exactly on
        // the target.
        unit.Position = Vector3.Lerp(unit.Position, target, Maths.Clamp01(_dragConfig.DragSpeedX * _timeService.DeltaTime));
    }
}
