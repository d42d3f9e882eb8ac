namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>The map's screen: an invitation to zoom in, and later the button that starts the level.</summary>
public sealed class WorldMapPanelUIComponent(SceneObject tapToStart, SceneObject levelEnter) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new WorldMapPanel(this));

    public void ToggleTapToStart(bool value) => tapToStart.IsActive = value;

    public void ToggleLevelEnter(bool value) => levelEnter.IsActive = value;
}
