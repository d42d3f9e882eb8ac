namespace Tessaran.Engine;

/// <summary>
/// Turns a walker aside from those who will not clear its way. It keeps to the side it chose until the way is free, which
/// takes it along a whole line of fighters instead of leaving it wedged between two of them.
/// </summary>
internal static class Detour
{
    public const float LookAhead = 1;

    private const float Clearance = 0.05f;
    private const float WidestTurn = 150 * Maths.DegreesToRadians;
    private const float KeepingPace = 0.75f;

    // Waiting for one who is on the move is quicker than turning back for them.
    private const float WidestDodge = 95 * Maths.DegreesToRadians;

    public static Vector2 Around(Walker walker, ReadOnlySpan<Neighbour> neighbours, NavTerrain terrain)
    {
        var speed = walker.Wish.Length();
        if (speed == 0) return Vector2.Zero;

        var heading = walker.Wish / speed;
        Span<Shadow> shadows = stackalloc Shadow[neighbours.Length];
        var count = 0;
        foreach (ref readonly var neighbour in neighbours)
            if (Hinders(walker, neighbour, heading, speed)) shadows[count++] = Shadow.Of(neighbour, heading);

        var (left, right) = (TurnPast(shadows[..count], 1), TurnPast(shadows[..count], -1));
        if (left == 0)
        {
            walker.DetourSide = 0;
            return walker.Wish;
        }

        var side = walker.DetourSide;
        if (side == 0)
        {
            side = left < right ? 1 : -1;
            var passing = 2 * walker.Radius + LookAhead;
            if (!HasRoom(side, passing) && HasRoom(-side, passing)) side = -side;
        }

        if (!HasRoom(side, walker.Radius)) side = -side;
        if (!HasRoom(side, walker.Radius)) return walker.Wish;

        walker.DetourSide = side;
        return Direction(side) * speed;

        Vector2 Direction(int way)
        {
            var (sin, cos) = MathF.SinCos(way > 0 ? left : -right);
            return heading * cos + heading.Left() * sin;
        }

        bool HasRoom(int way, float distance) =>
            (way > 0 ? left : right) <= WidestTurn && terrain.IsFree(walker.Position + Direction(way) * distance, walker.Radius);
    }

    private static bool Hinders(Walker walker, in Neighbour neighbour, Vector2 heading, float speed)
    {
        var other = neighbour.Other;
        if (Vector2.Dot(other.Wish, heading) > speed * KeepingPace) return false;

        // There is no getting round one who stands on the goal, and no need to for one who is beyond it.
        return Vector2.Distance(other.Position, walker.Goal) > walker.Radius + other.Radius
            && neighbour.Gap < Vector2.Distance(walker.Position, walker.Goal);
    }

    /// <summary>The least angle, to that side of the heading, that no shadow covers.</summary>
    private static float TurnPast(ReadOnlySpan<Shadow> shadows, int side)
    {
        var turn = 0f;
        for (var i = 0; i < shadows.Length; i++)
        {
            var (middle, half) = (shadows[i].Angle * side, shadows[i].HalfWidth);
            if (turn <= middle - half || turn >= middle + half) continue;
            if (shadows[i].IsMoving && middle + half > WidestDodge) continue;

            turn = middle + half;
            i = -1;
        }

        return turn;
    }

    /// <summary>The directions that lead into a neighbour, as radians to the left of the heading.</summary>
    private readonly record struct Shadow(float Angle, float HalfWidth, bool IsMoving)
    {
        public static Shadow Of(in Neighbour neighbour, Vector2 heading) => new(
            MathF.Atan2(Vector2.Dot(neighbour.Direction, heading.Left()), Vector2.Dot(neighbour.Direction, heading)),
            MathF.Asin(Math.Min(1, (neighbour.Distance - neighbour.Gap + Clearance) / neighbour.Distance)),
            neighbour.Other.Wish != Vector2.Zero);
    }
}
