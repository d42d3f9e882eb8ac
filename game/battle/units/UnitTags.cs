namespace Modules.Tessaran.Combat.Components;

/// <summary>The player's side; for life.</summary>
public struct AllyTag;

/// <summary>The other side: its units, bosses and buildings; for life.</summary>
public struct EnemyTag;

/// <summary>A boss, or a boss's projectile.</summary>
public struct BossTag;

/// <summary>The building whose fall wins the round.</summary>
public struct GateTag;

/// <summary>The unit follows its movement target: allies from the start, enemies once they are woken.</summary>
public struct Moveable;

/// <summary>A defender while its tower stands: it takes no damage and is nobody's target.</summary>
public struct InvincibleTag;

/// <summary>The unit or building fell in this frame.</summary>
public struct DisableSignal;

/// <summary>Fights hand to hand, and is picked as a target before any ranged victim.</summary>
public struct MeeleUnitTag;

/// <summary>Fights from afar.</summary>
public struct RangeUnitTag;

public struct RobotTag;

public struct JetpackTag;

public struct VornixTag;

public struct SolviTag;

public struct StarshipTag;
