/*
 * Binds a tile's entity to its scene objects and switches between its looks. The base class first
 * registers the tile, or discards it if its width is not the stored one; a locked tile that
 * remains is then tagged and hidden.
 */
namespace Modules.MergeMechanic;

/// <summary>A tile with one scene object for each of its looks.</summary>
public sealed class TileViewComponent(int tileID, int width, bool isLocked) : ATileView(tileID, width)
{
    public required SceneObject DefaultView { get; init; }

    public required SceneObject OnMergeAvailableView { get; init; }

    public required SceneObject OnUnitPickedView { get; init; }

    public required SceneObject OnHoverView { get; init; }

    public required SceneObject LockedView { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        base.EntityInit(entity, world, parentOnScene);
        // The base call destroys the entity of a tile of another width, and a destroyed entity
        // must not be given a tag.
        if (!entity.IsAlive || !isLocked) return;

        entity.Add<LockedTag>();
        // Stays hidden until OnBuyTileSystem reveals the tile's row, which can happen while the
        // tile is still locked.
        SceneObject.IsActive = false;
    }

    public override void ResetView()
    {
        // Each of these calls also turns the default view on, so a reset ends with it showing. The
        // locked look is not touched.
        SwitchOnHoverView(false);
        SwitchOnMergeAvailableView(false);
        SwitchOnUnitPickedView(false);
    }

    public override void SwitchOnMergeAvailableView(bool value) => Switch(OnMergeAvailableView, value);

    public override void SwitchDefaultView(bool value) => DefaultView.IsActive = value;

    public override void SwitchOnUnitPickedView(bool value) => Switch(OnUnitPickedView, value);

    public override void SwitchOnHoverView(bool value) => Switch(OnHoverView, value);

    public override void SwitchLockedView(bool value) => Switch(LockedView, value);

    private void Switch(SceneObject look, bool value)
    {
        look.IsActive = value;
        // The default view follows the latest call alone, so when several looks change together,
        // the one to be shown has to be switched on last.
        SwitchDefaultView(!value);
    }
}
