namespace Modules.Tessaran.Data;

/// <summary>The attack clips, from which the balance tools read how long one attack takes.</summary>
public sealed class CombatUnitAnimationsInfoConfig
{
    public UnitAnimInfo[] UnitAnimInfo = [];

    public UnitAnimInfo GetUnitAnimInfo(int id) => Array.Find(UnitAnimInfo, info => info.UnitID == id);
}

/// <summary>The attack clips of one unit kind.</summary>
public struct UnitAnimInfo
{
    public int UnitID;

    /// <summary>One entry per tier.</summary>
    public AnimInfo[] AnimInfos;
}

/// <summary>One attack clip and the speed at which it plays.</summary>
public struct AnimInfo
{
    public float Speed;
    public AnimationClip Animation;
}
