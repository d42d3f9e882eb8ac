namespace Modules.MergeMechanic.Components;

/// <summary>The tile a unit stands on. Squad members have none; their root has.</summary>
public record struct OnTile(int TileID);

/// <summary>A unit that is not the player's, and so takes its look from the enemy or the boss list.</summary>
public record struct StaticTag(bool Boss);

/// <summary>A stone that blocks a tile until it is sold.</summary>
public struct StoneUnitTag;

/// <summary>A unit whose top level comes from its template.</summary>
public struct UpgradeLimitTag;

/// <summary>The unit that absorbs a dropped one; from the drop until its level has risen.</summary>
public struct MergeTargetTag;

/// <summary>The dropped unit that a merge consumes.</summary>
public struct MergeVictimTag;

/// <summary>A unit whose look does not match its level yet.</summary>
public struct UpdateMergeUnitViewTag;

/// <summary>Marks a unit as one that may be exchanged. The shipped game gives it to none.</summary>
public struct Changeable;

/// <summary>On a unit that has just risen one level; one frame.</summary>
public struct MergeTargetSignal;

/// <summary>On a unit that a merge has just consumed; one frame.</summary>
public struct MergeVictimSignal;

/// <summary>On the unit that stands where a different one was dropped; one frame.</summary>
public struct SwapPositionTargetSignal;

/// <summary>On the unit that was dropped onto a different one; one frame.</summary>
public struct SwapPositionVictimSignal;

/// <summary>On a unit that has just been made or has risen a level; one frame.</summary>
public struct UpdateMergeUnitViewSignal;

/// <summary>Asks for every unit to be put on its tile; one frame.</summary>
public struct RepositionSignal;

/// <summary>On a unit sold in the pit, or on each member of a sold squad; one frame.</summary>
public record struct SellMergeUnitSignal(Vector3 WorldPos);

/// <summary>Asks for a new unit on a tile. It lives until the end of the merge group's next run.</summary>
public record struct PurhaceMergeUnitSignal(int TypeID, int Level, int TileID, int Tier = 0);

/// <summary>Tells the unit room what the player has just come to own. It lives until the next merge result.</summary>
public record struct UpdateUnitRoomSignal(int TypeID, int Tier, int Level)
{
    public static UpdateUnitRoomSignal For(int typeID, int level) => new(typeID, UnitLevels.TierOf(level), level);
}

/// <summary>Announces a unit's first look; one frame. The shipped game never raises it.</summary>
public struct InitMergeUnitViewSignal;

/// <summary>Asks for the look of a given level. The shipped game never raises it.</summary>
public record struct UpdateUnitViewLevelSignal(int Level);

/// <summary>One frame. Nothing raises it: a sale is announced by <see cref="SellMergeUnitSignal"/>.</summary>
public struct SellSignal;
