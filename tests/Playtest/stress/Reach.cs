namespace Tessaran.Playtest;

/// <summary>Where the monkey's presses landed, so that a clean run can be told from one that never got anywhere.</summary>
internal sealed class Reach
{
    private readonly SortedSet<string> _screens = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _controls = new(StringComparer.Ordinal);

    public void NotePress(GameDriver game, Vector2 point)
    {
        if (game.Any<UIScreen>())
        {
            foreach (var entity in game.All<UIScreen>())
                if (entity.Get<UIScreen>() is { Active: true } screen) _screens.Add($"{screen.Layer}/{screen.ID}");
        }

        if (Pointers.GraphicAt(point) is not null && Pointers.HandlerAt<IPointerHandler>(point) is SceneComponent control)
            _controls.Add(control.SceneObject.Name);
    }

    public override string ToString() => $"screens (layer/id): {string.Join(' ', _screens)}\ncontrols: {string.Join(", ", _controls)}";
}
