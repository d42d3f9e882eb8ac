namespace Modules.Tessaran.Data;

/// <summary>The attack clips, from which the balance tools read how long one attack takes.</summary>
public sealed class CombatUnitAnimationsInfoConfig
{
    public UnitAnimInfo[] UnitAnimInfo = [];

    public UnitAnimInfo GetUnitAnimInfo(int id) => Array.Find(UnitAnimInfo, info => info.UnitID == id);
}

public struct UnitAnimInfo
{
    public int UnitID;

    /// <summary>One entry per tier.</summary>
    public AnimInfo[] AnimInfos;
}

public struct AnimInfo
{
    public float Speed;
    public AnimationClip Animation;
}
