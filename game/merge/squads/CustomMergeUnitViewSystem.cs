/*
 * Replaces a squad's member entities when its view is to be updated, and starts effects where
 * units are sold or merged. For each such squad, RebuildMembers retires the old members and has
 * Enlist make and dress the new ones. The array it leaves in MergeUnitGroup is the one
 * AlignSquadUnitsSystem sets in place.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Fills squads with the soldiers of their level, and plays the effects of merges and sales.</summary>
public sealed class CustomMergeUnitViewSystem(Fabrics.ParticleEffectFabric effectPool) : IRunSystem
{
    private readonly Filter<MergeUnit, MergeUnitGroup, UpdateMergeUnitViewSignal> _updateView = null!;
    private readonly Filter<UnityView, SellMergeUnitSignal> _sell = null!;
    private readonly Filter<MergeTargetSignal> _merge = null!;
    private readonly Filter<ParticleEffect> _effects = null!;
    private readonly UnitsViewConfig _unitViewConfig = null!;
    private readonly ParticlesConfig _particlesConfig = null!;
    private readonly TimeService _timeService = null!;
    private readonly World _world = null!;

    public void Run()
    {
        // Comes before the launches below, so an effect is not counted down in the run that starts
        // it.
        ParticleEffect.CountDown(_effects, effectPool, _timeService.DeltaTime);

        foreach (var sold in _sell)
            ParticleEffect.Launch(_world, effectPool, Fabrics.ParticleType.Poof0).Position = PositionOf(sold);

        foreach (var squad in _updateView)
        {
            RebuildMembers(squad);
            squad.Remove<UpdateMergeUnitViewTag>();
            if (_merge.Any) _particlesConfig.Merge.Create(PositionOf(squad));
        }
    }

    private static Vector3 PositionOf(Entity unit) => unit.Get<UnityView>().SceneTransform.Position;

    private void RebuildMembers(Entity squad)
    {
        var unit = squad.Get<MergeUnit>();
        ref var group = ref squad.Get<MergeUnitGroup>();
        // Old members are retired first, because the new array overwrites the group's references
        // to them.
        foreach (var member in group.UnitsEntities) UnitAssembly.Retire(member);

        // The level indexes the amounts directly: amounts of 1, 3 and 5 give a squad at
        // CurrentLevel 1 three soldiers. The ref above makes the new array land in the component
        // itself.
        group.UnitsEntities = new Entity[group.UnitsAmountPerLevel[unit.CurrentLevel]];
        for (var i = 0; i < group.UnitsEntities.Length; i++)
            group.UnitsEntities[i] = Enlist(unit, squad.Get<UnityView>().SceneObject);
    }

    private Entity Enlist(in MergeUnit squad, SceneObject parent)
    {
        var member = _world.NewEntity<LevelEntityTag>();
        // Spawn has to precede Dress, which is given the member's UnityView transform. The kind
        // must have a subgroup and, below, an ally view for this level.
        _unitViewConfig.GetSubgroup(squad.TypeID)!.Create(parent).Spawn(member, _world);

        var template = _unitViewConfig.GetView(squad.Type, squad.CurrentLevel, ally: true, boss: false)!;
        var look = UnitAssembly.Dress(_world, member, template, member.Get<UnityView>().SceneTransform, squad.CurrentLevel);
        // The chooser is looked for on what Dress returns, not on the member; a look without one
        // is left as it is.
        if (look.Has<AnimatorChooser>()) look.Get<AnimatorChooser>().View.UpdateController(squad.CurrentLevel);
        member.Add<InitUnitViewAnimationsTag>();
        return member;
    }
}
