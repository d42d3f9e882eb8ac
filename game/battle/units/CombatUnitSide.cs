namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>Whose stats and looks a unit has.</summary>
public enum CombatUnitSide { Ally = 0, Enemy = 1, Boss = 2 }
