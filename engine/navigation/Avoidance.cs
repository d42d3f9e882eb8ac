namespace Tessaran.Engine;

/// <summary>Keeps walkers out of each other. They brake rather than press, so a crowd builds up no force to shake it.</summary>
internal static class Avoidance
{
    private const float BrakingSeconds = 0.2f;
    private const float PartingSeconds = 0.06f;
    private const float FastestParting = 4;
    private const float ToleratedOverlap = 0.02f;
    private const float Nudge = 0.1f;

    /// <summary>Takes out of a velocity what would carry the walker into a neighbour; what is left slides past.</summary>
    public static Vector2 Brake(Walker walker, Vector2 velocity, ReadOnlySpan<Neighbour> neighbours)
    {
        if (velocity == Vector2.Zero) return velocity;

        foreach (ref readonly var neighbour in neighbours)
        {
            var excess = Vector2.Dot(velocity, neighbour.Direction) - AllowedApproach(walker, neighbour);
            if (excess > 0) velocity -= neighbour.Direction * excess;
        }

        // Sliding off one neighbour may lead into another, and then only slowing down is left.
        foreach (ref readonly var neighbour in neighbours)
        {
            var (approach, allowed) = (Vector2.Dot(velocity, neighbour.Direction), AllowedApproach(walker, neighbour));
            if (approach > allowed + 0.01f) velocity *= allowed / approach;
        }

        return velocity;
    }

    /// <summary>The walker's part of the move that undoes its overlaps.</summary>
    public static Vector2 Separate(Walker walker, ReadOnlySpan<Neighbour> neighbours, float seconds)
    {
        var push = Vector2.Zero;
        foreach (ref readonly var neighbour in neighbours)
        {
            var speed = Math.Min((-neighbour.Gap - ToleratedOverlap) / PartingSeconds, FastestParting);
            if (speed > 0) push -= neighbour.Direction * (speed * Share(walker, neighbour.Other));
        }

        return push.NoLongerThan(FastestParting) * seconds;
    }

    /// <summary>Whether the walker may nudge the other out of its way.</summary>
    private static bool Outranks(Walker walker, Walker other) => !other.IsStopped && walker.Priority < other.Priority;

    private static float AllowedApproach(Walker walker, in Neighbour neighbour)
    {
        var room = neighbour.Gap + (Outranks(walker, neighbour.Other) ? Nudge : 0);
        return Math.Max(0, room) / BrakingSeconds + Math.Max(0, Vector2.Dot(neighbour.Other.Velocity, neighbour.Direction));
    }

    private static float Share(Walker walker, Walker other) =>
        Outranks(walker, other) ? 0.1f : other.IsStopped || Outranks(other, walker) ? 0.9f : 0.5f;
}
