namespace Tessaran.Engine;

/// <summary>
/// Walks its object over <see cref="NavGround"/> to a destination, around obstacles and other agents. The transform stays the
/// truth: the game may place it at any time, and its height is never touched.
/// </summary>
public sealed class NavAgent : SceneComponent
{
    private Vector3? _destination;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Of two agents that meet, the one with the higher value gives way.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>How the agent moved in the last frame, in units a second.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>A stopped agent keeps its destination, but neither walks, turns nor lets itself be pushed.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Running, and on walkable ground or near enough to be drawn onto it.</summary>
    public bool IsOnGround => IsRunning && Runtime.State<NavTerrain>().Reaches(Transform.Position.OnPlane());

    /// <summary>Where the agent is going; without a path, where it is. It gets as near as it can.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => _destination = value;
    }

    internal bool HasPath => _destination is not null;

    internal Walker Walker => field ??= new Walker(this);

    public void ClearPath() => _destination = null;

    protected override void OnEnable() => Runtime.State<LiveSet<NavAgent>>().Add(this);

    protected override void OnDisable()
    {
        Runtime.State<LiveSet<NavAgent>>().Remove(this);
        ClearPath();
        Walker.Halt();
    }
}
