namespace Modules.Tessaran.Combat.Systems;

/// <summary>How far apart fighters are: units are measured rim to rim.</summary>
public static class Reach
{
    /// <summary>The squared gap between two rims. Rims that overlap count as that far apart.</summary>
    public static float GetSquaredDistanceBetweenAgents(Vector3 a, float radiusA, Vector3 b, float radiusB)
    {
        var gap = a == b ? 0 : Vector3.Distance(a, b) - radiusA - radiusB;
        return gap * gap;
    }

    /// <summary>Where a target stands and how wide it is. Buildings and chests are a point.</summary>
    public static (Vector3 Position, float Radius) BodyOf(Entity target)
    {
        if (!target.Has<CombatUnit>()) return (target.ViewTransform.Position, 0);

        var agent = target.Get<CombatUnit>().NavMeshAgent;
        return (agent.Transform.Position, agent.Radius);
    }
}
