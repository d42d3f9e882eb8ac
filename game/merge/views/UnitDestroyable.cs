namespace Modules.MergeMechanic;

/// <summary>Names the collider by which a unit can be sold.</summary>
public sealed class UnitDestroyable : SceneComponent
{
    public required Collider SellCollider { get; init; }
}

/// <summary>A part of a unit that wants to hear of the unit's end.</summary>
public interface IUnitDestroyable
{
    void OnDestroyUnit();
}
