namespace Modules.LevelSpawner.AdditiveSceneMode;

/// <summary>Which scene receives new objects once a level scene is loaded.</summary>
public enum SceneSwitchMode { KeepMainSceneAsActive, SetLevelSceneAsActive }

/// <summary>One switch of level scenes, from its request until the new scene stands.</summary>
public struct AdditiveSceneLoadOperation
{
    public string TargetSceneName;
    public float StartTime;
    public bool IsPrevSceneUnloaded;
    public SceneOperation CurrentOp;
    public bool EntitiesCleared;
}
