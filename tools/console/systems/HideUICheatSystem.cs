namespace Modules.Tessaran.CheatConsole.Systems;

/// <summary>Holds the camera to the projection last asked for, and hides or shows the marked parts of the screens.</summary>
public sealed class HideUICheatSystem : IRunSystem
{
    private readonly Filter<ToggleUISignal> _toggleSignal = null!;
    private readonly Filter<ToggleOrthographicModeSignal> _toggleCameraModeSignal = null!;
    private readonly Filter<DissableElementsTag> _dissable = null!;
    private readonly Camera _mainCamera = null!;

    public void Run()
    {
        if (_toggleCameraModeSignal.Any)
            _mainCamera.IsOrthographic = _toggleCameraModeSignal.Last.Get<ToggleOrthographicModeSignal>().On;

        foreach (var signal in _toggleSignal)
            foreach (var screen in _dissable)
                screen.Get<DissableElementsTag>().View.Toggle(signal.Get<ToggleUISignal>().State);
    }
}
