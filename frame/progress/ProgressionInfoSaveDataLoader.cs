namespace Modules.PlayerLevel;

/// <summary>What becomes of a <see cref="ProgressionInfoSaveDataLoader"/> that has done its work.</summary>
public enum AfterLoadAction { RemoveComponent, RemoveSceneObject, DoNothing }

/// <summary>Loads the player's level as soon as its scene opens, for what needs it before the world exists.</summary>
public sealed class ProgressionInfoSaveDataLoader(AfterLoadAction afterLoad = AfterLoadAction.RemoveComponent) : SceneComponent
{
    protected override void OnCreate()
    {
        ProgressionInfo.Load();
        if (afterLoad == AfterLoadAction.RemoveSceneObject) SceneObject.Destroy();
        else if (afterLoad == AfterLoadAction.RemoveComponent) Remove();
    }
}
