namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Jumps to the typed level, counted from 1, without saving it as the player's. Other text does nothing.</summary>
public sealed class SetCertainLevelCheatView : ATextFieldCheatView
{
    private const int LastLevel = 1024;

    protected override void OnButtonPressed()
    {
        if (Empty || !int.TryParse(Text, out var number)) return;

        ProgressionInfo.CurrentLevel = Math.Clamp(number, 1, LastLevel + 1) - 1;
        StateFactory.CreateState<NextLevelState>(EcsWorld);
    }
}
