namespace Modules.MergeMechanic;

/// <summary>A tile of the field of one width. A level holds the tiles of every width; only the stored one's stay.</summary>
public abstract class ATileView(int tileID, int width) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        if (Prefs.GetInt(MergeFieldWidth.Key, -1) == width)
        {
            entity.Set(new TileViewRef { ID = tileID, View = this });
            return;
        }

        entity.Destroy();
        SceneObject.IsActive = false;
    }

    public abstract void ResetView();

    public abstract void SwitchOnMergeAvailableView(bool value);

    public abstract void SwitchDefaultView(bool value);

    public abstract void SwitchOnUnitPickedView(bool value);

    public abstract void SwitchOnHoverView(bool value);

    public abstract void SwitchLockedView(bool value);
}
