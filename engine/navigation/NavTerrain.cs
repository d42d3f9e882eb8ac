namespace Tessaran.Engine;

/// <summary>Where an agent may stand: its centre on some ground, and its radius clear of every obstacle.</summary>
internal sealed class NavTerrain
{
    // An agent knocked off the edge is drawn back; one that is further away has been put elsewhere on purpose.
    private const float Reach = 5;

    private readonly List<Footprint> _blocks = [];

    public List<NavGround> Grounds { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    /// <summary>The obstacles as they stood at the last <see cref="Survey"/>.</summary>
    public ReadOnlySpan<Footprint> Blocks => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_blocks);

    public void Survey()
    {
        _blocks.Clear();
        foreach (var obstacle in Obstacles) _blocks.Add(obstacle.Footprint);
    }

    public bool Reaches(Vector2 point) => Grounds.Count > 0 && Vector2.Distance(point, OntoGround(point)) <= Reach;

    public Vector2 OntoGround(Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        foreach (var ground in Grounds)
        {
            var clamped = ground.Footprint.Clamp(point);
            var distance = Vector2.DistanceSquared(point, clamped);
            if (distance == 0) return point;
            if (distance < least) (nearest, least) = (clamped, distance);
        }

        return nearest;
    }

    public bool IsFree(Vector2 point, float radius) => IsGround(point) && BlockAt(point, radius) is null;

    /// <summary>The point itself if it is clear of obstacles, or else a near one that is, preferably on that side.</summary>
    public Vector2 NearestFree(Vector2 point, float radius, Vector2 side)
    {
        if (BlockAt(point, radius) is not { } block) return point;

        var (best, least) = (point, float.MaxValue);
        for (var i = 0; i < 4; i++)
        {
            var exit = point;
            for (var hops = 0; hops < _blocks.Count && BlockAt(exit, radius) is { } next; hops++)
                exit = next.Exit(exit, block.Side(i));

            var cost = Vector2.Distance(point, exit) + Vector2.Distance(side, exit) / 2;
            if (cost < least && IsGround(exit)) (best, least) = (exit, cost);
        }

        return best;
    }

    /// <summary>Where a step ends that slides along the edge of the ground and along obstacles.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to, float radius)
    {
        to = OntoGround(to);
        if (BlockAt(to, radius) is not { } block) return to;

        // Whoever is inside already must be able to walk out.
        if (BlockAt(from, radius) is not null) return to;

        to = block.PushOut(to);
        return IsFree(to, radius) ? to : from;
    }

    private bool IsGround(Vector2 point) => Vector2.DistanceSquared(point, OntoGround(point)) < 1e-6f;

    private Footprint? BlockAt(Vector2 point, float radius)
    {
        foreach (ref readonly var block in Blocks)
            if (block.Grown(radius).Contains(point)) return block.Grown(radius);
        return null;
    }
}
