/*
 * Publishes the panel on its screen's entity and asks for closing by creating a NoMenu entity,
 * which needs the world that Init supplies.
 */
namespace Modules.Tessaran.UI.Menu;

/// <summary>The menu's panel.</summary>
public sealed class MenuUI(Button exitButton, Label? cameraLabel = null) : AUIEntity
{
    private World? _world;

    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Add<MenuUIComponent>().View = this;
        exitButton.Clicked += CloseMenu;
    }

    public void CloseMenu() => _world?.NewEntity(ScreenIds.NoMenu);

    public void SetCameraName(string name) => cameraLabel?.Text = name;
}
