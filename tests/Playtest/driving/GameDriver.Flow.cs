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
}
