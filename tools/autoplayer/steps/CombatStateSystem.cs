namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Saves the lined-up board and starts the battle at the configured speed.</summary>
public sealed class CombatStateSystem : IRunSystem
{
    private readonly Filter<AutoPlayerBrain, CombatStepTag> _ap = null!;
    private readonly Filter<AutoPlayerBrain, DisableVisualTag> _diabaleViews = null!;
    private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _save = null!;
    private readonly World _world = null!;
    private readonly AutoPlayerConfig _autoPlayerConfig = null!;
    private readonly SaveConfig _saveConfig = null!;

    public void Run()
    {
        if (_ap.IsEmpty) return;

        if (_diabaleViews.Any) DisableViews();
        _saveConfig.SaveUnits(_save);
        foreach (var brain in _ap)
        {
            brain.Remove<CombatStepTag>();
            _world.NewEntity<MergeStepEndedSignal>();
            Time.Scale = _autoPlayerConfig.GameSpeedOnCombat;
        }
    }

    // The models stay on even so: their attack clips release the blows.
    private static void DisableViews() { }
}
