namespace Modules.Tessaran.Combat.Systems;

/// <summary>A unit as the march sees it.</summary>
internal readonly record struct Marcher(Vector3 Position, float Radius, int Priority, Transform? Waypoint);

/// <summary>
/// Sorts marchers into cells so wide that any two who crowd each other are in the same cell or in adjacent ones.
/// </summary>
internal sealed class MarchGrid
{
    private const int End = -1;

    private readonly List<Marcher> _marchers = [];
    private readonly Dictionary<(int X, int Z), int> _firstInCell = [];
    private readonly List<int> _nextInCell = [];
    private readonly List<Marcher> _found = [];
    private float _cellSize;

    public List<Marcher> Fill(Filter units)
    {
        _marchers.Clear();
        _cellSize = 1;
        foreach (var entity in units)
        {
            ref var unit = ref entity.Get<CombatUnit>();
            _marchers.Add(new Marcher(unit.Position, unit.SeparationRadius, unit.NavMeshAgent.Priority, unit.Waypoint));
            _cellSize = Math.Max(_cellSize, 2 * unit.SeparationRadius);
        }

        _firstInCell.Clear();
        _nextInCell.Clear();
        for (var i = 0; i < _marchers.Count; i++)
        {
            var cell = CellOf(_marchers[i].Position);
            _nextInCell.Add(_firstInCell.GetValueOrDefault(cell, End));
            _firstInCell[cell] = i;
        }

        return _marchers;
    }

    /// <summary>Lets go of the marchers' waypoints, which a finished march would otherwise keep with their level.</summary>
    public void Forget()
    {
        _marchers.Clear();
        _found.Clear();
        _firstInCell.Clear();
        _nextInCell.Clear();
    }

    /// <summary>Everyone in the cells around the position; good until the next call.</summary>
    public List<Marcher> Near(Vector3 position)
    {
        _found.Clear();
        var centre = CellOf(position);
        for (var x = centre.X - 1; x <= centre.X + 1; x++)
            for (var z = centre.Z - 1; z <= centre.Z + 1; z++)
                for (var i = _firstInCell.GetValueOrDefault((x, z), End); i != End; i = _nextInCell[i])
                    _found.Add(_marchers[i]);
        return _found;
    }

    private (int X, int Z) CellOf(Vector3 at) => ((int)MathF.Floor(at.X / _cellSize), (int)MathF.Floor(at.Z / _cellSize));
}
