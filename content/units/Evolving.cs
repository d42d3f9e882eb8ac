namespace Tessaran.Content;

/// <summary>Lets a single unit's look arrive in a burst when it replaces another. The board does that only for squads.</summary>
internal sealed class Evolving : SceneComponent
{
    protected override void OnCreate()
    {
        if (SceneObject.Parent is { } unit && unit.AllInTree<Evolving>().Count > 1)
            new Template<SceneObject>(OneOffEffects.Merge).Create(unit.Transform.Position);
    }
}
