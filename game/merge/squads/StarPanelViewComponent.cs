/*
 * Hands the unit's entity its star panel, with the panel switched on or off beforehand.
 */
namespace Modules.Tessaran.GameUnit.UI;

/// <summary>Gives a unit its star panel.</summary>
public sealed class StarPanelViewComponent(StarPanel starPanel, bool enabled = true) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        starPanel.Toggle(enabled);
        // Set on the root directly, because Hide does nothing once the panel is off.
        if (!enabled) starPanel.Root.IsActive = false;
        entity.Set(new MergeUnitStars(starPanel));
    }
}
