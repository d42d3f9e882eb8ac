namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Holds a <typeparamref name="TCheat"/> with the chosen value on the widget's entity while switched on.</summary>
public abstract class ABuyOnlyCheatView<T, TCheat> : AToggleCheatView<T> where T : notnull where TCheat : struct
{
    protected abstract TCheat Cheat { get; }

    protected override void OnButtonPressed()
    {
        base.OnButtonPressed();
        Apply();
    }

    protected override void DropdownValueChanged(int index)
    {
        base.DropdownValueChanged(index);
        Apply();
    }

    private void Apply()
    {
        if (ToggleState) EcsEntity.Set(Cheat);
        else EcsEntity.Remove<TCheat>();
    }
}

/// <summary>While on, every bought unit has the chosen level.</summary>
public sealed class ToggleCertainLevelBuyCheatView : ABuyOnlyCheatView<int, CertainLevelBuyOnlyCheat>
{
    protected override CertainLevelBuyOnlyCheat Cheat => new() { Level = Selected };

    protected override string Parse(int value) => $"Lvl {value + 1}";
}

/// <summary>While on, every bought unit is of the chosen kind.</summary>
public sealed class ToggleCertainUnitBuyCheatView : ABuyOnlyCheatView<CombatUnitType, CertainUnitBuyOnlyCheat>
{
    protected override CertainUnitBuyOnlyCheat Cheat => new() { Type = Selected };
}
