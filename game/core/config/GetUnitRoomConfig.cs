#pragma warning disable CA1050 // This record has always lived outside any namespace.

/// <summary>The room that shows the unit offered for an advertisement.</summary>
public sealed class GetUnitRoomConfig
{
    public Template<ViewElement> GetUnitRoomPrefab = null!;

    /// <summary>The offer is the army's strongest unit on every so many levels, and its weakest otherwise.</summary>
    [Range(1, int.MaxValue)] public int PowerfullUnitOnEveryLevel = 5;
}
