namespace Modules.Tessaran.Combat.Components;

/// <summary>An enemy building: a tower, the gate or the castle.</summary>
public struct Tower
{
    public int HP;

    /// <summary>The hit points at the start of the battle step.</summary>
    public float DefaultHP;

    /// <summary>Where the defenders stand; they take the points in turn.</summary>
    public Transform[] UnitSpawnPoint;

    public SceneObject TowerView;
    public NavObstacle NavMeshObstacle;

    /// <summary>The pose that the building returns to after a jolt.</summary>
    public Vector3 InitPosition;

    public Vector3 InitScale;
    public CombatUnitType Type;
    public int UnitsAmount;
    public int UnitsLevel;

    /// <summary>How much farther the defenders see and shoot from up there.</summary>
    public float AttackDistanceBuff;

    public ParticleSystem OnHitParticles;

    /// <summary>The defenders.</summary>
    public Entity[] Units;

    public readonly CombatUnitType UnitID => Type;

    /// <summary>Below 0 after an overkill, and no share at all before the battle step; a bar's fill takes either.</summary>
    public readonly float HealthPercentage => HP / DefaultHP;
}

/// <summary>A building that breaks apart: its intact parts and, at the same index, the rubble that replaces each.</summary>
public struct DestructableView
{
    public SceneObject[] PartsToHide;
    public SceneObject[] PartsToShow;
}

/// <summary>On a building in the frame of its creation: its defenders are yet to be made.</summary>
public struct SpawnUnitOnTowerSignal;
