/*
 * Completes a merge in one run: the target rises a level and is marked for a new look, then the
 * victim is removed together with its squad members. The marks left on the target drive the view
 * update, the haptics and the unit room.
 */
namespace Modules.MergeMechanic;

/// <summary>Raises the unit that absorbed another by one level, and removes the other.</summary>
public sealed class MergeResultProcessor : IRunSystem
{
    private readonly Filter<MergeUnit, MergeTargetTag> _target = null!;
    private readonly Filter<MergeVictimTag, UnityView> _victim = null!;
    private readonly Filter<UpdateUnitRoomSignal> _signal = null!;
    private readonly World _ecsWorld = null!;

    public void Run()
    {
        // Stands before the early return, so the signals of an earlier run go even when no merge
        // is waiting.
        _signal.DestroyAll();
        if (_target.IsEmpty) return;

        foreach (var target in _target) Raise(target);
        foreach (var victim in _victim) Consume(victim);
    }

    private void Raise(Entity target)
    {
        ref var unit = ref target.Get<MergeUnit>();
        if (unit.CurrentLevel >= unit.MaxLevel) return;

        unit.CurrentLevel++;
        target.Add<UpdateMergeUnitViewTag>();
        target.Add<UpdateMergeUnitViewSignal>();
        target.Add<MergeTargetSignal>();
        target.Remove<MergeTargetTag>();
        // Sent after the increment, so a merge of two level 4 units reports level 5.
        _ecsWorld.NewEntity(UpdateUnitRoomSignal.For(unit.TypeID, unit.CurrentLevel));
    }

    private static void Consume(Entity victim)
    {
        victim.Add<MergeVictimSignal>();
        // Squad members and their looks are entities of their own and are destroyed here at once.
        // A single unit has no members, so the loop does nothing.
        foreach (var member in UnitAssembly.MembersOf(victim))
        {
            UnitAssembly.LookOf(member).Destroy();
            member.Destroy();
        }

        // The victim is only tagged, so its entity can still carry MergeVictimSignal for other
        // systems to see.
        victim.Add<DestroyTag>();
    }
}
