namespace Modules.MergeMechanic;

/// <summary>Units have nine levels, counted from 0, in three tiers, counted from 1.</summary>
public static class UnitLevels
{
    public const int Max = 8;
    public const int PerTier = 3;
    public const int Tiers = 3;

    public static int TierOf(int level) => level / PerTier + 1;
}
