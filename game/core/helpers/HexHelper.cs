namespace Modules.Tessaran;

/// <summary>Positions on a hexagonal grid whose rows run along x, for squads, garrisons and coin bursts.</summary>
public sealed class HexHelper(float radius, float scale)
{
    private readonly float _spacingX = 2 * radius * scale * 0.75f;
    private readonly float _spacingZ = 2 * radius * scale * 0.8660254f * 0.5f;
    private readonly Vector3[] _cubeDirections =
        [new(1, -1, 0), new(1, 0, -1), new(0, 1, -1), new(-1, 1, 0), new(-1, 0, 1), new(0, -1, 1)];

    /// <summary>The origin, then ring after ring.</summary>
    public List<Vector3> GetSpiral(Vector3 origin, int steps)
    {
        List<Vector3> positions = [origin];
        for (var distance = 1; distance <= steps; distance++) positions.AddRange(GetRing(origin, distance));
        return positions;
    }

    public List<Vector3> GetRing(Vector3 origin, int distance)
    {
        List<Vector3> positions = [];
        var cube = origin + _cubeDirections[4] * distance;
        foreach (var direction in _cubeDirections)
        {
            for (var step = 0; step < distance; step++, cube += direction)
                positions.Add(ConvertCubeToWorldPosition(cube, 0));
        }

        return positions;
    }

    public Vector3 ConvertCubeToWorldPosition(Vector3 cube, float y) =>
        new(cube.X * _spacingX, y, -(cube.X * _spacingZ + 2 * cube.Z * _spacingZ));

    /// <summary>The number of positions in a spiral of <paramref name="n"/> rings.</summary>
    public int GetCenteredHexagonalNumber(int n) => 3 * n * (n + 1) + 1;

    public int GetHalfCenteredHexagonalNumber(int n) => GetCenteredHexagonalNumber(n) / 2;

    /// <summary>The rings to lay out for <paramref name="n"/> items: one more than they fill.</summary>
    public int GetAmointOfSpirals(int n)
    {
        if (n < 1) return 0;

        var rings = 1;
        while (3 * rings * (rings - 1) < n) rings++;
        return rings;
    }

    public float GetDistance(Vector3 a, float distance)
    {
        var world = ConvertCubeToWorldPosition(new Vector3(a.X - distance, 0, a.Z), 0);
        return (Math.Abs(a.Y) + Math.Abs(a.X - world.X) + Math.Abs(a.Z - world.Z)) * 0.5f;
    }
}
