namespace Tessaran.Playtest;

/// <summary>One glance at the interface: the elements that are switched on.</summary>
public sealed class Sight
{
    public IReadOnlyList<UiRect> Elements { get; } =
    [
        .. from root in Scenes.Roots
           where root.IsActive && root.Get<EntityRef>() is null
           from node in root.Tree()
           let element = node.Get<UiRect>()
           where element is not null
           select element,
    ];

    /// <summary>Where to tap the element of that name; none while it is hidden, covered or greyed out.</summary>
    public Vector2? Tappable(string name) => Tappable(node => node.Name == name);

    /// <summary>Where to tap an element that carries a <typeparamref name="T"/>.</summary>
    public Vector2? Tappable<T>() where T : class => Tappable(node => node.Get<T>() is not null);

    public Vector2? Tappable(Func<SceneObject, bool> match) =>
        Elements.FirstOrDefault(element => match(element.SceneObject) && GameDriver.CanTap(element))?.ScreenRect.Center;

    public string? TextOf(string name) => Elements.FirstOrDefault(element => element.SceneObject.Name == name)?.SceneObject.Get<Label>()?.Text;
}
