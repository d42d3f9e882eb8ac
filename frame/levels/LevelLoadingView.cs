namespace Modules.LevelSpawner;

/// <summary>What the player sees while a level loads.</summary>
public abstract class LevelLoadingView : SceneComponent
{
    public abstract void Show();

    public abstract void Hide();

    /// <summary>From 0 to 1.</summary>
    public abstract void RecordProgress(float progress);
}
