/*
 * Rebuilds the walker lists from the live agents each frame, takes the walkers through equal short
 * steps over a freshly filled neighbour grid, and writes the outcome back to the agents once at
 * the end.
 */
namespace Tessaran.Engine;

/// <summary>Moves all agents once a frame.</summary>
internal sealed class Crowd
{
    // A slow frame is walked in several steps, or walkers would overshoot each other and thin obstacles.
    private const float LongestStep = 0.035f;

    private readonly NavTerrain _terrain = Runtime.State<NavTerrain>();
    private readonly NeighbourGrid _grid = new();
    /// <summary>
    /// Includes stopped walkers, which fill the grid as neighbours but are not planned, steered or
    /// moved here.
    /// </summary>
    private readonly List<Walker> _all = [];
    private readonly List<Walker> _movable = [];
    private readonly Pathfinder _pathfinder;

    public Crowd() => _pathfinder = new Pathfinder(_terrain);

    public void Advance(float seconds)
    {
        if (seconds <= 0) return;

        Gather();
        if (_movable.Count == 0) return;

        _terrain.Survey();
        // Rounding up keeps each step within LongestStep: 0.1 s becomes 3 steps of about 0.033 s.
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps; i++) Step(seconds / steps);
        foreach (var walker in _movable) walker.WriteAgent(seconds);
        _grid.Forget();
    }

    private void Gather()
    {
        _all.Clear();
        _movable.Clear();
        foreach (var agent in Runtime.State<LiveSet<NavAgent>>())
        {
            var walker = agent.Walker;
            if (!agent.IsOnGround)
            {
                walker.Halt();
                continue;
            }

            // The count before adding is the index this walker takes in _all.
            walker.ReadAgent(_all.Count, _terrain);
            _all.Add(walker);
            if (!walker.IsStopped) _movable.Add(walker);
        }
    }

    private void Step(float seconds)
    {
        _grid.Fill(_all);
        foreach (var walker in _movable) walker.Plan(_terrain, _pathfinder);
        foreach (var walker in _movable)
            walker.Steer(_grid.Around(walker, walker.Wish == Vector2.Zero ? 0 : Detour.LookAhead), _terrain, seconds);
        // A pass of its own, so that Move is called on nobody until all have steered.
        foreach (var walker in _movable) walker.Move();
    }
}
