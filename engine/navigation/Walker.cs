namespace Tessaran.Engine;

/// <summary>An agent on the ground plane: what the crowd knows of it during a frame, and what it remembers.</summary>
internal sealed class Walker(NavAgent agent)
{
    // Four times the response time, which makes an arrival as quick as it can be without overshooting.
    private const float ArrivalSeconds = 4 * ResponseSeconds;
    private const float ResponseSeconds = 0.05f;
    private const float TurnSeconds = 0.1f;
    private const float TravelShareOfSpeed = 0.25f;
    private const float Arrived = 0.01f;

    private Vector2 _start;
    private Vector2 _next;
    private Vector2 _nextVelocity;

    public Vector2 Position { get; private set; }
    public float Radius { get; private set; }
    public int Priority { get; private set; }
    public bool IsStopped { get; private set; }
    public int Index { get; private set; }

    /// <summary>The reachable point nearest to the destination.</summary>
    public Vector2 Goal { get; private set; }

    /// <summary>The velocity it would have with nobody else about.</summary>
    public Vector2 Wish { get; private set; }

    /// <summary>Its own walking, without the pushes it gets.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>The way round that it has settled on: 1 for left, -1 for right, 0 while nobody is in the way.</summary>
    public int DetourSide { get; set; }

    public int LastSearch { get; set; }

    public void Halt()
    {
        (Wish, Velocity, DetourSide) = (Vector2.Zero, Vector2.Zero, 0);
        agent.Velocity = Vector3.Zero;
    }

    public void ReadAgent(int index, NavTerrain terrain)
    {
        (Index, Radius, Priority, IsStopped) = (index, agent.Radius, agent.Priority, agent.IsStopped);
        Position = agent.Transform.Position.OnPlane();
        if (IsStopped) Halt();
        else Position = terrain.OntoGround(Position);
        _start = Position;
    }

    public void Plan(NavTerrain terrain, Pathfinder pathfinder)
    {
        Goal = terrain.NearestFree(Position, Radius, Position);
        var isTrapped = Goal != Position;
        if (agent.HasPath && !isTrapped)
            Goal = terrain.NearestFree(terrain.OntoGround(agent.Destination.OnPlane()), Radius, Position);

        var distance = Vector2.Distance(Position, Goal);
        Wish = Vector2.Zero;
        if (!isTrapped && distance < Arrived) return;

        var heading = (isTrapped ? Goal : pathfinder.NextWaypoint(Position, Goal, Radius)) - Position;
        var speed = isTrapped ? agent.Speed : Math.Min(agent.Speed, distance / ArrivalSeconds);
        if (heading != Vector2.Zero) Wish = Vector2.Normalize(heading) * speed;
    }

    /// <summary>Works the step out without taking it, so that all walkers decide on the same picture.</summary>
    public void Steer(ReadOnlySpan<Neighbour> neighbours, NavTerrain terrain, float seconds)
    {
        var wanted = Avoidance.Brake(this, Detour.Around(this, neighbours, terrain), neighbours);
        _nextVelocity = Vector2.Lerp(Velocity, wanted, Approach(seconds, ResponseSeconds));
        if (wanted == Vector2.Zero && _nextVelocity.Length() < Arrived) _nextVelocity = Vector2.Zero;

        var aim = Position + _nextVelocity * seconds + Avoidance.Separate(this, neighbours, seconds);
        _next = terrain.Slide(Position, aim, Radius);

        // Those behind pace themselves by this velocity, so it must not claim what a wall took away.
        var refused = aim - _next;
        var pressing = Vector2.Dot(_nextVelocity, refused);
        if (pressing > 0) _nextVelocity -= refused * (pressing / refused.LengthSquared());
    }

    public void Move() => (Position, Velocity) = (_next, _nextVelocity);

    public void WriteAgent(float seconds)
    {
        var transform = agent.Transform;
        var moved = (Position - _start) / seconds;
        agent.Velocity = moved.AtHeight(0);
        if (Position != transform.Position.OnPlane()) transform.Position = Position.AtHeight(transform.Position.Y);

        // Being jostled, or pressing against a wall, is not travel.
        var pace = agent.Speed * TravelShareOfSpeed;
        if (Vector2.Dot(moved, Velocity) <= pace * pace) return;

        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(Velocity.X, Velocity.Y));
        transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(transform.Rotation, facing, Approach(seconds, TurnSeconds)));
    }

    private static float Approach(float seconds, float responseSeconds) => 1 - MathF.Exp(-seconds / responseSeconds);
}
