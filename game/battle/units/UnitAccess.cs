namespace Modules.Tessaran.Combat.Components;

/// <summary>What many systems ask of, or do to, a unit's entity.</summary>
public static class UnitAccess
{
    extension(Entity unit)
    {
        public Transform ViewTransform => unit.Get<UnityView>().SceneTransform;

        /// <summary>The entity of the unit's current model; the null entity until that has been built.</summary>
        public Entity Model => unit.Has<MergeUnitView>() ? unit.Get<MergeUnitView>().Entity : default;

        /// <summary>The unit's own animator, or else that of its model.</summary>
        public Animator? ModelAnimator
        {
            get
            {
                var holder = unit.Has<CombatUnitView>() ? unit : unit.Model;
                return holder.Has<CombatUnitView>() ? holder.Get<CombatUnitView>().Animator : null;
            }
        }

        /// <summary>Makes the unit active and sets it looking for a target.</summary>
        public void JoinCombat() => unit.Set(new ActiveTag()).Set(new UpdateCombatTargetTag());
    }
}
