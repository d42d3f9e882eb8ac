namespace Modules.LevelSpawner;

/// <summary>Asks for the level of that number, counted from 0. The spawner sees it once, wherever it was raised.</summary>
public struct SpawnLevelSignal(int levelID)
{
    public int LevelID = levelID;
}

/// <summary>Marks the current level for removal without naming the next. The spawner sees it once.</summary>
public struct CleanLevelSignal;

/// <summary>The requested level stands. Lives from the spawner's run to its next, so every system sees it once.</summary>
public struct LevelSpawnedSignal;

/// <summary>Raised with every spawn or clean request; lives until the spawner's next run.</summary>
public struct CustomLevelCleanupSignal;

/// <summary>The entity belongs to the current level and ends with it.</summary>
public struct LevelEntityTag;

/// <summary>The entity, or loaded asset, goes as soon as the next level stands.</summary>
public struct CleanEntityTag;

/// <summary>The loaded level asset has been built into the scene.</summary>
public struct AssetSpawnedTag;

/// <summary>A level that is loading or loaded by its address.</summary>
public struct AddressableLevelAsset
{
    public AssetHandle Handle;
    public float StartTime;
    public string TargetAddres;
}
