/*
 * Shifts a touching object sideways along x, by a full obstacle width on entry and then by ten
 * widths a second while contact lasts.
 */
namespace Modules.Tessaran.UnityComponents;

/// <summary>A trigger that pushes tagged objects out to its nearer side, and never back along the road.</summary>
public sealed class ObstacleView(string interactionTag, BoxCollider collider) : SceneComponent, IOnTrigger
{
    private const float WidthsPerSecond = 10;

    public void OnTriggerEnter(Collider other) => Push(other, widths: 1);

    public void OnTriggerStay(Collider other) => Push(other, Time.Delta * WidthsPerSecond);

    private void Push(Collider other, float widths)
    {
        if (other.SceneObject.Tag != interactionTag) return;

        var position = other.Transform.Position;
        var closest = collider.ClosestPoint(position);
        var bounds = collider.Bounds;
        var side = closest.X >= bounds.Center.X ? 1 : -1;
        // With the centre at 0, a width of 2 and contact at 0.5, entry gives 2.5, while a 0.02 s
        // stay gives 0.9.
        var x = closest.X + side * bounds.Size.X * widths;
        other.Transform.Position = new Vector3(x, position.Y, Math.Max(closest.Z, position.Z));
    }
}
