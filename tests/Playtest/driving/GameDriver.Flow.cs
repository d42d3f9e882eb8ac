namespace Tessaran.Playtest;

public partial class GameDriver
{
    /// <summary>Goes from the application's start to a level that stands in plain view.</summary>
    public void EnterLevel()
    {
        PassMap();
        WaitUntil(() => Any<AssetSpawnedTag>());
        Wait(1.2f);
    }

    /// <summary>The file of the level that stands, as the level list names it; empty while none does.</summary>
    public string LevelFile => Startup?.World is { } world
        && world.GetFilter<Filter<AddressableLevelAsset, AssetSpawnedTag>.Without<CleanEntityTag>>() is { Any: true } standing
            ? standing.Last.Get<AddressableLevelAsset>().TargetAddres
            : "";
}
