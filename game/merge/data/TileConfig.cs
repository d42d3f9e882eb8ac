namespace Modules.MergeMechanic.Data;

/// <summary>What a drop can land on, and how units and hints stand on tiles.</summary>
public sealed class TileConfig
{
    /// <summary>The layers of tiles, units and the pit.</summary>
    public LayerMask TileLayer;

    public float UnitOffsetX;
    public float UnitOffsetY;
    public float UnitOffsetZ;

    /// <summary>The effect under one unit of a hinted pair.</summary>
    public Template<ViewElement> HintView = null!;

    public Vector3 UnitOffset => new(UnitOffsetX, UnitOffsetY, UnitOffsetZ);

    public Template<ViewElement> GetHintView() => HintView;

    /// <summary>Nothing in this record is tuned through text.</summary>
    public string ToConfigString() => "";

    /// <summary>Checks that the text is a list of integers separated by ';', and changes nothing.</summary>
    public void ApplyConfigFromString(string? text)
    {
        foreach (var part in (text ?? "").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            _ = int.Parse(part);
    }
}
