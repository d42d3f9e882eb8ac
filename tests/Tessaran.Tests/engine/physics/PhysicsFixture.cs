/*
 * Gives each test its own sandbox, created before any derived constructor body runs and disposed
 * after the test, and static helpers that place components in the scene.
 */
namespace Tessaran.Tests;

/// <summary>A sandbox with shorthands for putting colliders and bodies into it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected const int Floor = 1;
    protected const int Debris = 2;

    protected Sandbox Sandbox { get; } = new();

    public void Dispose()
    {
        Sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The object gets its layer and position before it enters the scene, and the component joins
    /// last, so it starts out in the right place.
    /// </summary>
    protected static T Place<T>(T component, Vector3 position, int layer = 0) where T : SceneComponent =>
        Scenes.Add(new SceneObject(typeof(T).Name) { Layer = layer, Transform = { Position = position } }).Add(component);

    /// <summary>
    /// Centred at -0.1 with a height of 0.2, the floor has its top at exactly y = 0.
    /// </summary>
    protected static BoxCollider AddFloor() => Place(new BoxCollider { Size = new(15, 0.2f, 400) }, new(0, -0.1f, 150), Floor);

    protected static RigidBody AddCrate(Vector3 position) =>
        Place(new BoxCollider(), position, Debris).SceneObject.Add(new RigidBody());

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
