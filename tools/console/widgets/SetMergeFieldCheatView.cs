namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Reloads the level with a merge field of another width.</summary>
public sealed class SetMergeFieldCheatView(Label mergeFieldWidth) : ASliderButtonCheatView
{
    protected override void OnSliderValueChanged(float value)
    {
        base.OnSliderValueChanged(value);
        mergeFieldWidth.Text = $"{value}";
    }

    protected override void OnButtonPressed()
    {
        Prefs.Set(MergeFieldWidth.Key, CurrentInt);
        StateFactory.CreateState<NextLevelState>(EcsWorld);
    }
}
