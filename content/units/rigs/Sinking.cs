namespace Tessaran.Content;

/// <summary>On a ragdoll's root: lets the body drop through the road just before its model is destroyed.</summary>
internal sealed class Sinking(SceneObject look, SceneObject shadow) : SceneComponent, IOnFrame
{
    private const float Seconds = 0.6f;

    public void OnFrame()
    {
        if (look.Get<EntityRef>()?.Entity is not { } model || !model.Has<DestroyTag>()) return;
        if (model.Get<DestroyTag>().DestroyTime > Seconds * MathF.Sqrt(Transform.Scale.X)) return;

        Enabled = false;
        foreach (var collider in SceneObject.AllInTree<Collider>()) collider.Enabled = false;
        shadow.IsActive = false;
    }
}
