/*
 * Copies the bar's scene objects and image into a component on the screen's entity, so that
 * systems reach them through a filter and need no reference to this class.
 */
namespace Modules.Tessaran.Bosses.Views;

/// <summary>The screen's boss bar.</summary>
public sealed class BossHealthBarUIEntity(SceneObject root, SceneObject levelHeader, Image image) : AUIEntity
{
    private readonly SceneObject _root = root;
    private readonly SceneObject _levelHeader = levelHeader;
    private readonly Image _image = image;

    public override void Init(World world, Entity screen) =>
        screen.Set(new BossHealthBar { Root = _root, LevelHeader = _levelHeader, Image = _image });
}
