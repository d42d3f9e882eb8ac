namespace Modules.Tessaran.WorldMap.Components;

/// <summary>Sends the camera to a pose, at once when the duration is 0. One frame.</summary>
public record struct WorldMapCameraSignal(Transform To, float TransitionDuration = 0, float Delay = 0);

/// <summary>The player tapped the mainland. One frame.</summary>
public struct WorldMapZoomSignal;

/// <summary>The player pressed the button that starts the level. One frame.</summary>
public struct WorldMapLevelEnterSignal;

/// <summary>The camera has reached the region. Timed; one frame.</summary>
public struct WorldMapFocusOnRegionSignal;

/// <summary>The region's columns have risen. Timed; one frame.</summary>
public struct WorldMapUplifitngSignal;

/// <summary>The done columns have caught up with the next. Timed; one frame.</summary>
public struct WorldMapProgressSignal;

/// <summary>The player figure has reached its new column. Timed; one frame.</summary>
public struct PlayerMoveSignal;

/// <summary>A finished region has sunk and the camera is back over the mainland. Timed; one frame.</summary>
public struct WorldMapUnfocusRegionSignal;

/// <summary>On the map while it animates and takes no taps; <c>Duration</c> is the seconds left.</summary>
public record struct WorldMapInputBlockedTag(float Duration);

/// <summary>The player has entered a level from the map in this run.</summary>
public struct WorldMapInitializedTag;

/// <summary>The player is past the last level, and the map is not shown again in this run.</summary>
public struct WorldMapFinishedTag;

/// <summary>Switches the screen's tap-to-start part. Lives until the map's screen system has applied it.</summary>
public record struct TapToStartSignal(bool On);

/// <summary>Switches the screen's level-enter part. Lives until the map's screen system has applied it.</summary>
public record struct LevelEnterSignal(bool On);

/// <summary>On the entity of the map's screen.</summary>
public record struct WorldMapPanel(WorldMapPanelUIComponent View);
