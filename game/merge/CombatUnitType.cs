namespace Modules.MergeMechanic;

/// <summary>The five kinds of unit. Saved boards store these numbers, so they must never change.</summary>
public enum CombatUnitType
{
    Robot = 0,
    Jetpack = 15,
    Vornix = 30,
    Solvi = 45,
    Starship = 60,
}
