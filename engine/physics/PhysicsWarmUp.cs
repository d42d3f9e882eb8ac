namespace Tessaran.Engine;

/// <summary>Has the solver's code compiled in the background, which would otherwise stall the frame of the first fall.</summary>
public static class PhysicsWarmUp
{
    public static Task Start() => Task.Run(() =>
    {
        using var runtime = new Runtime();
        AddBox(0);
        var holder = AddBox(1.1f).Add(new RigidBody { Velocity = new(0, -10, 0) });
        var limb = AddBox(2.2f);
        limb.Add(new RigidBody());
        limb.Add(new BallJoint { Connected = holder });
        for (var i = 0; i < 10; i++) runtime.Step(Time.PhysicsStep);
    });

    private static SceneObject AddBox(float height) =>
        Scenes.Add(new SceneObject("Box") { Transform = { Position = new(0, height, 0) } }).Add(new BoxCollider()).SceneObject;
}
