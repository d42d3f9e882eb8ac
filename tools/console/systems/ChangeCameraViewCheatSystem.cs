namespace Modules.Tessaran.CheatConsole.Systems;

/// <summary>Switches at once to the camera chosen in the console, whichever step it was chosen for.</summary>
public sealed class ChangeCameraViewCheatSystem : IRunSystem
{
    private readonly Filter<SwitchCameraCheatSignal> _signal = null!;
    private readonly Filter<CameraPoint> _cameraPoint = null!;
    private readonly World _ecsWorld = null!;

    public void Run()
    {
        foreach (var signal in _signal)
        {
            var id = signal.Get<SwitchCameraCheatSignal>().ID;
            _ecsWorld.NewEntity(_cameraPoint.Any ? _cameraPoint.Last.Get<CameraPoint>().SeenThrough(id) : new(id));
        }
    }
}
