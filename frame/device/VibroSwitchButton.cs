/*
 * Reads the bound vibration settings on creation, then flips and saves them at each press, swaps
 * the picture and plays a short shrink.
 */
using Modules.Root.ContainerComponentModel;

namespace Modules.VibroService;

/// <summary>Flips the vibration switch when pressed, and shows one of two pictures.</summary>
public sealed class VibroSwitchButton(Transform activeView, Transform inActiveView) : SceneComponent, IOnPointerDown
{
    private VibroSettings _playerSettings = null!;

    public void OnPointerDown(PointerEvent e)
    {
        _playerSettings.SetVibro(!VibroSettings.VibroEnabled);
        UpdateView();
        // Ends the tween of an earlier press, which would otherwise go on changing the scale set
        // below.
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(1.1f);
        Transform.TweenScale(Vector3.One, 0.2f);
    }

    protected override void OnCreate()
    {
        // The application container must already exist and hold VibroSettings, or creation fails
        // here.
        _playerSettings = AppContainer.Instance!.Component<VibroSettings>();
        UpdateView();
    }

    private void UpdateView()
    {
        activeView.SceneObject.IsActive = VibroSettings.VibroEnabled;
        inActiveView.SceneObject.IsActive = !VibroSettings.VibroEnabled;
    }
}
