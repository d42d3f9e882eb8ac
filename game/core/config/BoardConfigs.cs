namespace Modules.Tessaran.Data;

/// <summary>The room in which a newly won unit is presented.</summary>
public sealed class UnitRoomConfig
{
    public Template<ViewElement> UnitRoom = null!;
}

/// <summary>The hex grid on which a squad's members stand.</summary>
public sealed class SquadPositioningConfig
{
    [Range(0.01, 10)] public float Radius;
    [Range(0.01, 10)] public float Scale;
    [Range(0, 10)] public int Spirals;
}

/// <summary>How large an object stands at each unit level.</summary>
public sealed class ScaleOverrideConfig
{
    /// <summary>The scale per unit level.</summary>
    [MinLength(1)] public List<float> Overrides = [];
}

/// <summary>The passage from the board to the road.</summary>
public sealed class MergeToBattleConfig
{
    /// <summary>Seconds between the end of the merge step and the march.</summary>
    [Range(0d, 10)] public float TransitionDelay = 2.5f;
}
