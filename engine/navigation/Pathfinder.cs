using System.Runtime.InteropServices;

namespace Tessaran.Engine;

/// <summary>
/// Finds the shortest way from corner to corner around the obstacles. Only those that turn out to be in the way take part,
/// which makes a search cheap enough to repeat every frame, so that no path is ever out of date.
/// </summary>
internal sealed class Pathfinder(NavTerrain terrain)
{
    // Aiming a little wide of a corner brings the next leg into view before the corner is reached, which rounds the turn.
    private const float CornerRoom = 0.2f;
    private const int Start = 0;
    private const int Goal = 1;

    private readonly List<Footprint> _inTheWay = [];
    private readonly List<Node> _nodes = [];

    /// <summary>The point to head for now; the goal itself once no detour brings it nearer.</summary>
    public Vector2 NextWaypoint(Vector2 from, Vector2 goal, float radius)
    {
        _inTheWay.Clear();
        _nodes.Clear();
        _nodes.Add(new Node(from));
        _nodes.Add(new Node(goal));

        var (legStart, legEnd) = (Start, Goal);
        var block = FirstBlock(from, goal, radius);
        while (block is { } found)
        {
            _inTheWay.Add(found);
            for (var i = 0; i < 4; i++) _nodes.Add(new Node(terrain.OntoGround(found.Grown(CornerRoom).Corner(i))));
            if (!Search())
            {
                // This obstacle seals the way, so the walk can only lead up to it.
                _nodes[Goal] = new Node(found.Entry(_nodes[legStart].Point, _nodes[legEnd].Point));
                if (!Search()) return goal;
            }

            (legStart, block) = (Goal, null);
            while (legStart != Start && block is null)
            {
                (legStart, legEnd) = (_nodes[legStart].Previous, legStart);
                block = FirstBlock(_nodes[legStart].Point, _nodes[legEnd].Point, radius);
            }
        }

        return legEnd == Goal ? goal : _nodes[legEnd].Point;
    }

    private bool Search()
    {
        var nodes = CollectionsMarshal.AsSpan(_nodes);
        foreach (ref var node in nodes) node = new Node(node.Point);
        nodes[Start].Cost = 0;

        for (var at = Start; at != Goal; at = MostPromising(nodes))
        {
            if (at < 0) return false;

            nodes[at].IsDone = true;
            foreach (ref var next in nodes)
            {
                var cost = nodes[at].Cost + Vector2.Distance(nodes[at].Point, next.Point);
                if (!next.IsDone && cost < next.Cost && IsOpen(nodes[at].Point, next.Point))
                    (next.Cost, next.Previous) = (cost, at);
            }
        }

        return true;
    }

    private static int MostPromising(ReadOnlySpan<Node> nodes)
    {
        var (best, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < nodes.Length; i++)
        {
            var estimate = nodes[i].Cost + Vector2.Distance(nodes[i].Point, nodes[Goal].Point);
            if (!nodes[i].IsDone && estimate < least) (best, least) = (i, estimate);
        }

        return best;
    }

    private bool IsOpen(Vector2 from, Vector2 to)
    {
        foreach (var block in _inTheWay)
            if (block.Blocks(from, to)) return false;
        return true;
    }

    private Footprint? FirstBlock(Vector2 from, Vector2 to, float radius)
    {
        foreach (ref readonly var block in terrain.Blocks)
            if (block.Grown(radius).Blocks(from, to)) return block.Grown(radius);
        return null;
    }

    private record struct Node(Vector2 Point)
    {
        public float Cost = float.PositiveInfinity;
        public int Previous;
        public bool IsDone;
    }
}
