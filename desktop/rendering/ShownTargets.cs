namespace Tessaran.Desktop;

/// <summary>Tells which render targets the interface shows, so that a camera behind a closed screen costs nothing.</summary>
internal sealed class ShownTargets(InterfaceLists lists)
{
    private readonly HashSet<Texture> _shown = [];
    private bool _isKnown;

    public void Forget() => _isKnown = false;

    public bool Contains(RenderTarget target)
    {
        if (!_isKnown)
        {
            _isKnown = true;
            _shown.Clear();
            Note(lists.OnScreen());
            if (Camera.FindMain() is { } main) Note(lists.InWorld(main));
        }

        return _shown.Contains(target);
    }

    private void Note(ReadOnlySpan<UiItem> items)
    {
        foreach (ref readonly var item in items)
            if (item is { Part: TextureView { Texture: { } texture }, Tint.A: > 0 }) _shown.Add(texture);
    }
}
