/*
 * Puts the chest component with its animator on the entity; health and death count start at zero
 * here.
 */
namespace Modules.Tessaran.Chest.Views;

/// <summary>Makes its object a treasure chest.</summary>
public sealed class ChestViewComponent(Animator animator) : ViewComponent
{
    private readonly Animator _animator = animator;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new Components.Chest { Animator = _animator });
}
