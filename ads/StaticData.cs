namespace UAds;

/// <summary>Where the ad library looks for its parts and keeps its one stored value.</summary>
public static class StaticData
{
    public const string ResourcesSubforlder = "UAds/";
    public const string NoAdsSaveKey = "pa_nask";
}
