namespace Modules.Tessaran.Tutorial.UI;

/// <summary>On the entity of the screen that holds the first-merge finger.</summary>
public record struct TutorialOpenerView(TutorialOpener View);

/// <summary>Shows the very first merge. Bind <see cref="OnOpen"/> and <see cref="OnClose"/> to its screen.</summary>
public sealed class TutorialOpener(UiRect finger, Image fingerImage, float duration)
    : TutorialFinger(finger, fingerImage, duration)
{
    private Entity _screen;

    public override void Init(World world, Entity screen)
    {
        _screen = screen.Set(new TutorialOpenerView(this));
        SceneObject.IsActive = false;
    }

    public void OnOpen()
    {
        if (TutorialKeys.MergeProgress != MergeLesson.NotStarted) return;

        SceneObject.IsActive = true;
        TutorialKeys.MergeProgress = MergeLesson.FingerShown;
        _screen.Add<TutorialFingerUpdateTag>();
    }

    public void OnClose()
    {
        StopFinger();
        SceneObject.IsActive = false;
    }
}
