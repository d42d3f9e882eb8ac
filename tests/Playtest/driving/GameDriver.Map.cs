namespace Tessaran.Playtest;

public partial class GameDriver
{
    public const string MapZoom = "Zoom in";
    public const string MapAttack = "Attack!";

    /// <summary>Zooms in if the map waits for that, until the button that starts the level can be pressed.</summary>
    public void OpenRegion()
    {
        WaitUntil(() => CanTap(MapZoom) || CanTap(MapAttack));
        if (CanTap(MapZoom)) Tap(MapZoom);
        WaitUntil(() => CanTap(MapAttack));
    }

    /// <summary>Taps through the world map, unless the game starts without it.</summary>
    public void PassMap()
    {
        WaitUntil(() => Any<WorldMapState>() || Any<AddressableLevelAsset>());
        if (!Any<WorldMapState>()) return;

        OpenRegion();
        Tap(MapAttack);
        WaitUntil(() => Any<LevelSpawnedSignal>());
    }

    /// <summary>Shows the map again, as if the player had fought as far as <paramref name="level"/>.</summary>
    public void ReturnToMap(int level)
    {
        ProgressionInfo.CurrentLevel = level;
        World.NewEntity(ScreenIds.NoMergeOverlay);
        World.NewEntity<WorldMapLoadedSignal>();
        Step();
    }
}
