namespace Modules.Tessaran.Combat.Systems;

/// <summary>Starts a combat, with the whole army in it, when an area has been triggered.</summary>
public sealed class CombatStartSystem : IRunSystem
{
    private readonly Filter<CombatStargedSignal> _started = null!;
    private readonly Filter<AllyTag> _allies = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_started.IsEmpty) return;

        foreach (var ally in _allies) ally.JoinCombat();
        _world.NewEntity<LevelEntityTag>().Add<CombatInProgressTag>();
    }
}
