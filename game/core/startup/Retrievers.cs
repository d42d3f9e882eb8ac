namespace Modules.Tessaran.RemoteConfig.Retrievers;

/// <summary>
/// Marks a record as one that a remote source could replace. There is no such source, so it leaves the record as it is.
/// </summary>
public abstract class ConfigRetriever<TConfig> : IRemoteConfigRetriever
{
    public required TConfig TargetConfig { get; init; }

    public void Retreive() { }
}

public sealed class CombatUnitsStatsRetriever : ConfigRetriever<CombatUnitStatsConfig>;

public sealed class HintConfigRetriever : ConfigRetriever<HintConfig>;

public sealed class LevelsOrderRetriever : ConfigRetriever<LevelsCollection>;

public sealed class MergeScreenHintsRetriever : ConfigRetriever<TutorialStepsConfig>;

public sealed class TileConfigRetriever : ConfigRetriever<TileConfig>;
