using System.Text.Json;

namespace Modules.MergeMechanic.Data;

/// <summary>When the board offers help, and how forgiving a drop near a partner is.</summary>
public sealed class HintConfig
{
    /// <summary>Seconds of quiet before a mergeable pair is pointed out.</summary>
    [Range(0, 60)] public float HintDelay;

    public Vector3 DefaultColliderSize;

    /// <summary>The size of a unit's collider while its twin is being dragged.</summary>
    public Vector3 OnMergeColliderSize;

    /// <summary>Levels without buying a unit before a finger suggests it.</summary>
    [Range(0, 100)] public int BuyUnitNumberOfLevelToPass;

    /// <summary>Levels without buying a tile before a finger suggests it.</summary>
    [Range(0, 100)] public int UnlockCellNumberOfLevelToPass;

    public string ToConfigString() => JsonSerializer.Serialize(new
    {
        HintDelay,
        DefaultColliderSize = Axes(DefaultColliderSize),
        OnMergeColliderSize = Axes(OnMergeColliderSize),
        BuyUnitNumberOfLevelToPass,
        UnlockCellNumberOfLevelToPass,
    });

    private static object Axes(Vector3 size) => new { x = size.X, y = size.Y, z = size.Z };
}
