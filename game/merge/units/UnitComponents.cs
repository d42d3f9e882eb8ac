namespace Modules.MergeMechanic.Components;

/// <summary>A unit with a kind and a level, on the board or off it.</summary>
public struct MergeUnit
{
    /// <summary>A squad: its members are entities of their own.</summary>
    public bool Group;

    public CombatUnitType Type;
    public int CurrentLevel;
    public int MaxLevel;

    /// <summary>The parent of the look of its level.</summary>
    public Transform ViewRoot;

    public BoxCollider Collider;

    public readonly int TypeID => (int)Type;

    /// <summary>Whether dropping <paramref name="other"/> on this unit merges the two.</summary>
    public readonly bool CanAbsorb(in MergeUnit other) =>
        Type == other.Type && CurrentLevel == other.CurrentLevel && CurrentLevel < MaxLevel;
}

/// <summary>A squad's size at each level, and its present members.</summary>
public record struct MergeUnitGroup(int[] UnitsAmountPerLevel, Entity[] UnitsEntities);

/// <summary>Names the entity of a unit's present look.</summary>
public record struct MergeUnitView(Entity Entity);

/// <summary>Where a unit's shots start, where it is hit, and how big its shots are.</summary>
public record struct ProjectilePositioning(Transform ProjectileTransform, Transform HitTransform, float ProjectileSize);

/// <summary>Lets a look switch to the animations of a tier.</summary>
public record struct AnimatorChooser(RuntimeAnimatorControllerChooser View);

/// <summary>The parts of a look that belong to one level each.</summary>
public record struct UnitLevelHolder(List<(SceneObject, SceneObject)> Levels, Action<int>? OnLevelChanged)
{
    public readonly void Show(int level)
    {
        for (var i = 0; i < Levels.Count; i++) Levels[i].Item1.IsActive = Levels[i].Item2.IsActive = i == level;
        OnLevelChanged?.Invoke(level);
    }
}

/// <summary>A squad's layout in rows and columns. The shipped game lays squads out on a hexagonal grid instead.</summary>
public record struct GroupAligment(float UnitSize, float SpaceX, float SpaceY, int Columns, int Rows);

/// <summary>Marks a look that carries a weapon. The shipped game gives it to none.</summary>
public struct WeaponHolder;
