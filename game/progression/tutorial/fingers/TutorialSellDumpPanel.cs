namespace Modules.Tessaran.Tutorial.UI;

/// <summary>On the entity of the screen that holds the sell-pit finger.</summary>
public record struct TutorialSellDumpPanelView(TutorialSellDumpPanel View);

/// <summary>Shows how a stone is dragged into the sell pit.</summary>
public sealed class TutorialSellDumpPanel(SceneObject root, UiRect finger, Image fingerImage, float duration)
    : TutorialFinger(finger, fingerImage, duration)
{
    public override void Init(World world, Entity screen)
    {
        screen.Set(new TutorialSellDumpPanelView(this));
        Hide();
    }

    public void Show()
    {
        SwitchActive(true);
        UpdateFingerPoints();
    }

    public void Hide()
    {
        StopFinger();
        SwitchActive(false);
    }

    public void SwitchActive(bool value) => root.IsActive = value;
}
