namespace Modules.Tessaran.UI.Menu;

/// <summary>The area around the menu, a press on which closes it.</summary>
public sealed class CloseMenu : AUIEntity, IOnPointerDown
{
    private World? _world;

    public override void Init(World world, Entity screen) => _world = world;

    public void OnPointerDown(PointerEvent e) => OnCloseMenu();

    public void OnCloseMenu() => _world?.NewEntity(ScreenIds.NoMenu);
}
