/*
 * Lays the ground in its constructor, on top of the physics sandbox that the base class has
 * already created, and lets tests run frame by frame.
 */
namespace Tessaran.Tests;

/// <summary>A road 15 wide along z, with shorthands for putting agents and obstacles on it.</summary>
public abstract class NavigationFixture : PhysicsFixture
{
    protected NavigationFixture() => Place(new NavGround { Size = new(15, 300) }, new(0, 0, 100));

    protected static NavAgent AddAgent(float x, float z) => Place(new NavAgent(), new(x, 0, z));

    protected static NavObstacle AddObstacle(float x, float z, float width, float depth) =>
        Place(new NavObstacle { Size = new(width, 1, depth) }, new(x, 0, z));

    /// <summary>
    /// Negative when the two overlap, zero when they just touch.
    /// </summary>
    protected static float Gap(NavAgent a, NavAgent b) =>
        Vector3.Distance(a.Transform.Position, b.Transform.Position) - a.Radius - b.Radius;

    protected void Run(float seconds, Action everyFrame)
    {
        // A fraction of a frame is dropped, and the action sees the state after each step.
        for (var frames = (int)(seconds / Sandbox.FrameTime); frames > 0; frames--)
        {
            Sandbox.Step();
            everyFrame();
        }
    }
}
