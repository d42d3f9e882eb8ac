namespace Modules.Tessaran.Tutorial.UI;

/// <summary>On the entity of the screen that holds the strike overlay.</summary>
public record struct TutorialReinforcementsView(TutorialReinforcements View);

/// <summary>An overlay that stops time and holds a hand over an enemy until the player taps.</summary>
public sealed class TutorialReinforcements(SceneObject tutorial, UiRect handTransform) : AUIEntity, IOnPointerDown, IOnFrame
{
    private float? _timeScaleHashed;
    private Vector3? _target;

    public SceneObject Tutorial => tutorial;

    public override void Init(World world, Entity screen)
    {
        screen.Set(new TutorialReinforcementsView(this));
        Dismiss();
    }

    /// <summary>Stores the lesson as given, so that quitting during the pause does not bring it back.</summary>
    public void Show(string saveKey)
    {
        Prefs.Save(saveKey, 1);
        SceneObject.IsActive = tutorial.IsActive = true;
        _timeScaleHashed = Time.Scale;
        Time.Scale = 0;
        if (!IsRunning) Dismiss();
    }

    public void SetHandPos(Vector3 worldPos)
    {
        _target = worldPos;
        OnFrame();
    }

    /// <summary>Keeps the hand on its target, since the window may change shape during the pause.</summary>
    public void OnFrame()
    {
        if (_target is { } target) handTransform.Transform.Position = Camera.Main.WorldToScreen(target) with { Z = 0 };
    }

    public void OnPointerDown(PointerEvent e) => Dismiss();

    public void AutoPlayerPress() => Dismiss();

    public void Close() => tutorial.IsActive = false;

    // A round that ends in the frame of the pause takes the overlay away, and with it the only means of resuming.
    protected override void OnDisable() => Dismiss();

    private void Dismiss()
    {
        if (_timeScaleHashed is { } scale) Time.Scale = scale;
        _timeScaleHashed = null;
        Close();
        SceneObject.IsActive = false;
    }
}
