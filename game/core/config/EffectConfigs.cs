namespace Modules.Tessaran.Data;

/// <summary>Effects that are not pooled. No system removes their copies, so each must remove itself.</summary>
public sealed class ParticlesConfig
{
    public Template<SceneObject> OnTowerDestroy = null!;
    public Template<SceneObject>? OnCastleDestroy;
    public Template<SceneObject> Fireworks = null!;
    public Template<SceneObject> Merge = null!;
    public Template<SceneObject> Spawn = null!;
    public Template<SceneObject>? TankImpact;
    public Template<SceneObject>? ArtilleryImpact;
    public Template<SceneObject>? HelicopterImpact;
}

/// <summary>How things jolt when hit. A frequency is the shortest pause between two jolts, in seconds.</summary>
public sealed class ShakeAnimConfig
{
    public float BuildingPartsDestroyDelay;
    public float TowerPunchPower, TowerPunchDuration;
    public float BossPunchFrequency, BossPunchPower, BossPunchDuration;
    public float GatesPunchPower, GatesPunchDuration;
    public float ChestPunchFrequency, ChestPunchPower, ChestPunchDuration;
}
