namespace Modules.App;

/// <summary>Fixes the frame rate for the run and then removes itself.</summary>
public sealed class FPSLocker(int targetFPS = 60) : SceneComponent
{
    protected override void OnCreate()
    {
        Device.Current.VerticalSync = false;
        Device.Current.TargetFrameRate = targetFPS;
        Remove();
    }
}
