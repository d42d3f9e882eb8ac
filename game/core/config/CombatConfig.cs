namespace Modules.Tessaran.Data;

/// <summary>What all combat units share: target search, corpses, ragdolls and shadows.</summary>
public sealed class CombatConfig
{
    public float SearchTargetRadius;

    /// <summary>Seconds until a corpse is destroyed. Attackers look at their targets every 0.1 s and must see it dying.</summary>
    [Range(0.5, 60)] public float CorpseVanishDelay;

    /// <summary>How a body is thrown: x and z against the way it faced, y upward.</summary>
    public Vector3 RadgollDirection;

    public float RadgollPowerMin;
    public float RadgollPowerMax;
    public Vector3 RadgollBossDirection;

    /// <summary>The height at which blob shadows lie.</summary>
    public float RealHeight;

    /// <summary>A shadow shrinks from MaxSize to MinSize as the hips rise from MinHeight to MaxHeight.</summary>
    public float MinHeight, MaxHeight, MinSize, MaxSize;
}

/// <summary>Marching values that are offered to the systems, none of which reads them.</summary>
public sealed class NavigationConfig
{
    public float TargetPointZOffset;
    public float MovementSpeed;
    public float StopDistance;
}
