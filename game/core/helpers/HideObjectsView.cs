namespace Modules.Tessaran.ViewComponents;

public sealed class HideObjectsView(params SceneObject?[] toHide) : ViewComponent
{
    private readonly SceneObject?[] _toHide = toHide;

    public Action? OnHide { get; set; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new HideObjects { ToHide = _toHide, OnHide = OnHide });
}
