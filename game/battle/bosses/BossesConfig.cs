using System.Diagnostics.CodeAnalysis;

namespace Modules.Tessaran.Data;

/// <summary>What each kind of boss needs beyond its stats.</summary>
public sealed class BossesConfig(List<BossData> bossesData)
{
    private readonly List<BossData> _bossesData = bossesData;

    public bool TryGetData(int id, [NotNullWhen(true)] out BossData? data) =>
        (data = _bossesData.Find(entry => entry.UnitID == id)) is not null;
}

public sealed class BossData
{
    /// <summary>The boss's kind, as the value of its <c>CombatUnitType</c>.</summary>
    public int UnitID;

    public int CameraID;

    /// <summary>How far in front of the fallen boss its coins burst.</summary>
    public float VisualAttackDistance = 10;

    public float AttackReachTime = 0.1f;
}
