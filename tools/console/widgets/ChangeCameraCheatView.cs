namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Picks the camera of the merge step, or of this and all later battles, by its id.</summary>
public sealed class ChangeCameraCheatView(bool mergeCamera) : ADropdownButtonCheatView<int>
{
    protected override void OnButtonPressed() =>
        CreateEntity().Set(new SwitchCameraCheatSignal { Merge = mergeCamera, ID = Selected });

    protected override string Parse(int value) => (mergeCamera, value) switch
    {
        (true, 0) or (false, 1) => "Default",
        (true, _) => $"Merge {value + 1}",
        (false, _) => $"Gameplay {value + 1}",
    };
}
