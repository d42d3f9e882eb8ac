namespace Modules.Tessaran.GameUnit;

/// <summary>A unit's look at one level.</summary>
public sealed record UnitViewData(int Level, SceneObject View);
