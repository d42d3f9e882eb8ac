using System.Runtime.InteropServices;

namespace Tessaran.Desktop;

/// <summary>A frame's interface in drawing order, gathered once however many passes ask for it.</summary>
internal sealed class InterfaceLists
{
    private readonly UiDrawList _list = new();
    private readonly List<UiItem> _onScreen = [];
    private readonly List<UiItem> _inWorld = [];
    private bool _hasScreen;
    private Camera? _worldSeenBy;

    /// <summary>Call when a frame begins, as the interface may have changed since the last.</summary>
    public void Forget() => (_hasScreen, _worldSeenBy) = (false, null);

    /// <inheritdoc cref="UiDrawList.OnScreen()"/>
    public ReadOnlySpan<UiItem> OnScreen()
    {
        if (!_hasScreen) Keep(_list.OnScreen(), _onScreen);
        _hasScreen = true;
        return CollectionsMarshal.AsSpan(_onScreen);
    }

    /// <inheritdoc cref="UiDrawList.InWorld"/>
    public ReadOnlySpan<UiItem> InWorld(Camera camera)
    {
        if (_worldSeenBy != camera) Keep(_list.InWorld(camera), _inWorld);
        _worldSeenBy = camera;
        return CollectionsMarshal.AsSpan(_inWorld);
    }

    private static void Keep(ReadOnlySpan<UiItem> items, List<UiItem> kept)
    {
        kept.Clear();
        kept.AddRange(items);
    }
}
