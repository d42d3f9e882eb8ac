namespace Modules.ViewHub;

/// <summary>An entity's scene object, which is destroyed when the component is removed or the entity ends.</summary>
public struct UnityView(SceneObject sceneObject) : IResetOnRemove
{
    public SceneObject SceneObject = sceneObject;
    public Transform SceneTransform = sceneObject.Transform;

    public readonly void Reset() => SceneObject?.Destroy();
}

/// <summary>The way back from a spawned scene object to its entity.</summary>
public sealed class EntityRef : SceneComponent
{
    public Entity Entity { get; set; }

    /// <summary>The entity of the object or of its nearest linked ancestor; the null entity when there is none.</summary>
    public static Entity Of(SceneObject sceneObject) => sceneObject.GetInParents<EntityRef>()?.Entity ?? default;
}
