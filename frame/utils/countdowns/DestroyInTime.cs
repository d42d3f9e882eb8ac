namespace Modules.Utils.UnityComponents;

/// <summary>Destroys its object some game time after it was created.</summary>
public sealed class DestroyInTime : SceneComponent
{
    public float LifeTime { get; init; } = 1;

    protected override void OnCreate() => After(LifeTime, SceneObject.Destroy);
}
