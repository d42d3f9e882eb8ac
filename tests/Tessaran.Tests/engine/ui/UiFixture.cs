/*
 * Gives interface tests a running sandbox, a root rectangle and shorthand for mouse input. Each
 * Tap or Drag steps the sandbox itself, so its effects can be checked as soon as it returns.
 */
namespace Tessaran.Tests;

/// <summary>A runtime with one screen canvas and a hand on the mouse.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the sandbox already exists when the canvas is
    /// added to the scene.
    /// </summary>
    protected UiFixture() => Root = Scenes.Add(Canvas.OnScreen("Canvas").SceneObject).Require<UiRect>();

    protected static Vector2 Middle => Screen.Size / 2;

    protected Sandbox Sandbox { get; } = new();

    protected UiRect Root { get; }

    public void Dispose()
    {
        Sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected void Tap(Vector2 point) => Sandbox.Step(new FrameInput(point, Pressed: true, Released: true));

    /// <summary>
    /// Takes three frames, so that the move is seen while the button is held and before the
    /// release.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Sandbox.Step(new FrameInput(from, IsDown: true, Pressed: true));
        Sandbox.Step(new FrameInput(to, IsDown: true));
        Sandbox.Step(new FrameInput(to, Released: true));
    }
}
