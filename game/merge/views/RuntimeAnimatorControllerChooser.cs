namespace Modules.MergeMechanic.Views;

/// <summary>Holds one animation controller a tier. The last one also serves every tier after it.</summary>
public sealed class RuntimeAnimatorControllerChooser(Animator animator, IReadOnlyList<AnimatorController>? controllers)
    : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new AnimatorChooser(this));

    public void UpdateController(int level)
    {
        if (controllers is [_, ..])
            animator.Controller = controllers[Math.Min(level / UnitLevels.PerTier % UnitLevels.Tiers, controllers.Count - 1)];
    }
}
