/*
 * Registers itself on the screen's entity, and leaves it to the calling system to decide when the
 * panel is seen and how far the mask is filled.
 */
namespace Modules.Tessaran.Chest.Views;

/// <summary>Shows how long the chest will stay.</summary>
public sealed class ChestPanel(SceneObject root, Image mask) : AUIEntity
{
    private readonly SceneObject _root = root;
    private readonly Image _mask = mask;

    public override void Init(World world, Entity screen) => screen.Set(new ChestPanelView { View = this });

    public void SwitchActive(bool value) => _root.IsActive = value;

    public void UpdateProgressionPanel(float fill) => _mask.Fill = fill;
}
