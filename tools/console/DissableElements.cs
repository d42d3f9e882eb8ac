/// <summary>On the entity of a screen that has parts which the console can hide.</summary>
public record struct DissableElementsTag(DissableElements View);

/// <summary>The parts of a screen that the console hides for a clean picture.</summary>
public sealed class DissableElements(params IReadOnlyList<SceneObject> elements) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new DissableElementsTag(this));

    public void Toggle(bool value)
    {
        foreach (var element in elements) element.IsActive = value;
    }
}
