using System.Runtime.InteropServices;

namespace Modules.Tessaran.Combat.Systems;

/// <summary>
/// One class of victims, copied into a flat list for a frame's searches: when a combat starts, every unit searches at once.
/// </summary>
internal sealed class Victims
{
    private readonly List<Victim> _victims = [];

    public void Gather(Filter candidates)
    {
        _victims.Clear();
        foreach (var entity in candidates)
        {
            var (position, radius) = Reach.BodyOf(entity);
            var picks = entity.Has<ActiveTargets>() ? entity.Get<ActiveTargets>().Amount : 0;
            _victims.Add(new Victim(entity, position, radius, entity.Has<CombatUnit>(), picks));
        }
    }

    /// <summary>Picks the first victim in reach that nobody has picked yet; the null entity when there is none.</summary>
    public Entity PickFirstFree(NavAgent searcher, float squaredReach) => PickLeast(searcher, squaredReach, fewerThan: 1);

    /// <summary>Picks the victim in reach that has been picked least often, and the first of equals.</summary>
    public Entity PickLeast(NavAgent searcher, float squaredReach, int fewerThan = int.MaxValue)
    {
        var (from, radius) = (searcher.Transform.Position, searcher.Radius);
        var victims = CollectionsMarshal.AsSpan(_victims);
        var choice = -1;
        for (var i = 0; i < victims.Length && fewerThan > 0; i++)
            if (victims[i].Picks < fewerThan && victims[i].SquaredDistance(from, radius) <= squaredReach)
                (choice, fewerThan) = (i, victims[i].Picks);
        if (choice < 0) return default;

        ref var picked = ref victims[choice];
        picked.Entity.Add<ActiveTargets>().Amount = ++picked.Picks;
        return picked.Entity;
    }

    private record struct Victim(Entity Entity, Vector3 Position, float Radius, bool IsUnit, int Picks)
    {
        public readonly float SquaredDistance(Vector3 from, float radius) => IsUnit
            ? Reach.GetSquaredDistanceBetweenAgents(from, radius, Position, Radius)
            : Vector3.DistanceSquared(from, Position);
    }
}
