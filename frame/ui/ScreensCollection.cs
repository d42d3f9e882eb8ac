namespace UICoreECS;

/// <summary>A screen's template under its id.</summary>
public sealed record ScreenIDEntry(int ID, Template<ECSUIScreen> Screen);

/// <summary>The screens of one layer, of which at most one shows at a time.</summary>
public sealed record ScreenCollectionLayer(int LayerID, params ScreenIDEntry[] Screens);

/// <summary>Every screen that can be asked for.</summary>
public sealed record ScreensCollection(params ScreenCollectionLayer[] Layers)
{
    public Template<ECSUIScreen>? GetScreen(int id, int layer) =>
        Layers.FirstOrDefault(each => each.LayerID == layer)?.Screens.FirstOrDefault(entry => entry.ID == id)?.Screen;
}
