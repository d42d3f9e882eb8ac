namespace Modules.MergeMechanic.Components;

/// <summary>A tile that has not been bought yet.</summary>
public struct LockedTag;

/// <summary>A tile under a stone.</summary>
public struct HasStoneTag;

/// <summary>Asks for the next locked tile to be bought. It lives until the end of the merge group's next run.</summary>
public struct UnlockTileSignal;

/// <summary>On a tile that has just opened; one frame.</summary>
public struct UnlockedTileSignal;

/// <summary>Asks for every tile to show whether it is locked; one frame.</summary>
public struct UpdateTileViewSignal;
