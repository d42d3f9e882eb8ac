using System.ComponentModel.DataAnnotations;
using Modules.LevelSpawner.Data;

namespace Modules.LevelSpawner.AdditiveSceneMode;

/// <summary>The level scenes in order. Beyond the list its tail is played shuffled.</summary>
public sealed class AdditiveSceneModeSpawnConfig
{
    public SceneSwitchMode SwitchMode;

    /// <summary>The first entry of the tail.</summary>
    [Range(0, int.MaxValue)] public int ShuffleStartId;

    [MinLength(1)] public required string[] SceneNames;

    private ShuffledTail _tail = null!;

    public void Init() => _tail = new ShuffledTail("levels_collection_s", SceneNames.Length, ShuffleStartId);

    public string GetWithShuffle(int id) => _tail.Pick(SceneNames, id);

    public string GetCurrentSceneIndex(int level) => GetWithShuffle(level);

    public string ToConfigString() => LevelListText.Write(SceneNames);

    public void ApplyConfigFromString(string from) => SceneNames = LevelListText.Read(from) ?? SceneNames;
}
