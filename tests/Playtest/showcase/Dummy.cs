/*
 * Runs one walker through an endless cycle whose state is simply whether its NavAgent is enabled.
 * SetOut places the root at an end of the lane, hangs a new figure under it and enables the agent;
 * OnFrame then sends it back and forth. KnockOver hands the figure to physics and, after a delay,
 * destroys it and calls SetOut again. The root outlives its figures, so a reference to the Dummy
 * stays good.
 */
namespace Tessaran.Playtest;

/// <summary>Walks to and fro until it is knocked over, tumbles as a ragdoll, and then sets out anew.</summary>
public sealed class Dummy : SceneComponent, IOnFrame
{
    private const float LaneEnd = 5.5f;
    private const float SecondsDown = 3;
    private const int BoneLayer = 1;

    private static readonly Mesh Torso = Models.Mesh(b => b
        .Box(Color.Hex(0x3D8BFF), default, new(0.7f, 0.6f, 0.45f), bevel: 0.1f)
        .Sphere(Color.White, new(0, 0.55f, 0), 0.32f)
        .Glowing(g => g.Box(Color.Hex(0x5CF2FF), new(0, 0.58f, 0.27f), new(0.36f, 0.1f, 0.1f))));

    /// <summary>
    /// Hangs down from its origin, so that a limb turns about its shoulder or hip.
    /// </summary>
    private static readonly Mesh Limb = Models.Mesh(b => b.Capsule(Color.White, default, new(0, -0.42f, 0), 0.12f));

    private static readonly (string Limb, float X, float Y)[] Sockets =
        [("ArmL", -0.47f, 0.2f), ("ArmR", 0.47f, 0.2f), ("LegL", -0.18f, -0.3f), ("LegR", 0.18f, -0.3f)];

    /// <summary>
    /// The names must match those in Sockets, and each arm swings against the leg on its side.
    /// </summary>
    private static readonly Pose Stride =
        Pose.Rest.Turn("LegL", x: 40).Turn("LegR", x: -40).Turn("ArmL", x: -40).Turn("ArmR", x: 40);

    private static readonly AnimatorController Gait =
        new AnimatorController().State("Walk", AnimationClip.Loop(0.6f).Wave(Stride));

    private SceneObject _figure = null!;
    private NavAgent _agent = null!;

    public bool IsDown => !_agent.Enabled;

    public static Dummy Build()
    {
        var root = new SceneObject("Dummy");
        // The agent is added first because OnCreate reaches it through SetOut.
        return root.Add(new Dummy { _agent = root.Add(new NavAgent { Speed = 2.5f }) });
    }

    public void KnockOver()
    {
        // A second knock would schedule another rebuild while the first is still pending.
        if (IsDown) return;

        _agent.Enabled = _figure.Require<Animator>().Enabled = false;
        foreach (var body in _figure.AllInTree<RigidBody>())
        {
            body.IsKinematic = false;
            body.Velocity = Vector3.Up * 6 + Chance.OnUnitSphere * 4;
        }

        After(SecondsDown, () =>
        {
            _figure.Destroy();
            SetOut();
        });
    }

    public void OnFrame()
    {
        // The sign of z picks the opposite end: from -5.5 the dummy heads for 5.5.
        if (!IsDown && Vector3.Distance(Transform.Position, _agent.Destination) < 1)
            _agent.Destination = new Vector3(Chance.Between(-2, 2), 0, Transform.Position.Z < 0 ? LaneEnd : -LaneEnd);
    }

    protected override void OnCreate()
    {
        // Limbs overlap the torso and would push each other apart if bones collided. Bones of
        // different dummies pass through each other too.
        Physics.SetCollides(BoneLayer, LayerMask.All.Without(LayerMask.Of(BoneLayer)));
        SetOut();
    }

    private static SceneObject Figure()
    {
        var figure = new SceneObject("Figure");
        var torso = figure.AddModel("Torso", Torso, new Vector3(0, 0.85f, 0));
        var spine = AddBody(torso, new BoxCollider { Center = new Vector3(0, 0.25f, 0), Size = new Vector3(0.7f, 1.1f, 0.5f) });
        foreach (var (name, x, y) in Sockets)
        {
            var limb = torso.AddModel(name, Limb, new Vector3(x, y, 0));
            AddBody(limb, new CapsuleCollider { Center = new Vector3(0, -0.21f, 0), Radius = 0.12f, Height = 0.66f });
            limb.Add(new BallJoint { Connected = spine });
        }

        figure.Add(new Animator(Gait));
        return figure;
    }

    private static RigidBody AddBody(SceneObject bone, Collider shape)
    {
        bone.Layer = BoneLayer;
        bone.Add(shape);
        // Kinematic until KnockOver, so that the animation moves the bones.
        return bone.Add(new RigidBody { IsKinematic = true });
    }

    private void SetOut()
    {
        Transform.Position = new Vector3(Chance.Between(-3, 3), 0, Chance.Value < 0.5f ? LaneEnd : -LaneEnd);
        _figure = SceneObject.AddChild(Figure());
        _agent.Enabled = true;
        _agent.ClearPath();
    }
}
