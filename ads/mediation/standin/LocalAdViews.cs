/*
 * Shows a placeholder button as an ad view. Create builds and places the button and starts a load,
 * and both a finished load and SetVisible lead to Refresh, which compares what is wanted and
 * loaded with what is on screen.
 */
namespace UAds.Integrations.StandIn;

/// <summary>The stand-in's banner or its medium rectangle, which shows once it is both loaded and wanted.</summary>
internal sealed class LocalAdViews(LocalMediation service, Func<PlaceholderLooks, Template<Canvas>> look)
    : LocalAdFormat(service), IAdViews
{
    private Button? _view;
    private bool _isWanted;

    public void Create(string unitId, AdViewPosition position)
    {
        // Without looks there is no view and no load, and later calls only record the wish.
        if (LocalMediation.Looks is not { } looks) return;

        _view = look(looks).Create(Service.Host.SceneObject).SceneObject.GetInTree<Button>()!;
        // Anchors and pivot share one point: for TopCenter, (0.5, 1) pins the middle of the view's
        // top edge to the middle of its parent's top edge.
        _view.Rect.AnchorMin = _view.Rect.AnchorMax = _view.Rect.Pivot = AnchorOf(position);
        _view.Clicked += ReportClick;
        Loaded += Refresh;
        // Nothing is loaded yet on a first Create, so this hides a view whose template starts out
        // active.
        Refresh();
        Load(unitId);
    }

    public void SetBackgroundColor(string unitId, Color color) => _view?.Image.Color = color;

    public void SetVisible(string unitId, bool visible)
    {
        _isWanted = visible;
        Refresh();
    }

    private static Vector2 AnchorOf(AdViewPosition position) => position switch
    {
        AdViewPosition.TopCenter => new(0.5f, 1),
        AdViewPosition.CenterLeft => new(0, 0.5f),
        AdViewPosition.CenterRight => new(1, 0.5f),
        AdViewPosition.BottomCenter => new(0.5f, 0),
        _ => new(0.5f),
    };

    private void Refresh()
    {
        var visible = _isWanted && IsLoaded;
        // Stopping when nothing changes means an impression is reported only when a hidden view
        // appears, not on each repeated request.
        if (_view is null || _view.SceneObject.IsActive == visible) return;

        _view.SceneObject.IsActive = visible;
        if (visible) ReportImpression();
    }
}
