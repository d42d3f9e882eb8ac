namespace Modules.Tessaran.UI.Menu;

/// <summary>On the entity of the screen that holds the menu button.</summary>
public struct MenuView
{
    public OpenMenu View;
}

/// <summary>Opens the menu on a press.</summary>
public sealed class OpenMenu : AUIEntity, IOnPointerDown
{
    private World? _world;

    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Add<MenuView>().View = this;
    }

    public void OnPointerDown(PointerEvent e) => _world?.NewEntity(ScreenIds.Menu);

    public void SetActive(bool value) => SceneObject.IsActive = value;
}
