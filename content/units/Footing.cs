namespace Tessaran.Content;

/// <summary>Drops a unit onto the road once nothing carries it. Navigation leaves its height alone.</summary>
/// <param name="isCarried">It starts on a tile or a tower, which holds it until its agent is switched on.</param>
internal sealed class Footing(NavAgent agent, bool isCarried) : SceneComponent, IOnFrame
{
    private const float Gravity = 25;

    private float _fallSpeed;

    public void OnFrame()
    {
        if (isCarried && !agent.Enabled || Transform.Position is not { Y: > 0 } position) return;

        _fallSpeed += Gravity * Time.Delta;
        Transform.Position = position with { Y = Math.Max(0, position.Y - _fallSpeed * Time.Delta) };
    }
}
