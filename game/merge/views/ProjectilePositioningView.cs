namespace Modules.MergeMechanic.ViewComponents;

/// <summary>Marks on a look where shots start and land. The shots grow with <paramref name="scaleReference"/>.</summary>
public sealed class ProjectilePositioningView(
    Transform scaleReference, Transform projectileTransform, Transform hitTransform, float overrideScale = 1) : ViewComponent
{
    private Entity _entity;

    private float ProjectileSize => scaleReference.LocalScale.X * overrideScale;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        _entity = entity.Set(new ProjectilePositioning(projectileTransform, hitTransform, ProjectileSize));

    /// <summary>For a level holder's event, when the level changes the reference's scale.</summary>
    public void OnLevelChanged(int level)
    {
        if (_entity.Has<ProjectilePositioning>()) _entity.Get<ProjectilePositioning>().ProjectileSize = ProjectileSize;
    }
}
