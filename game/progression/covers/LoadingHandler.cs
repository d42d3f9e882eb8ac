using Clouds = Modules.Tessaran.UI.CloudLoading.UnityComponents.CloudLoading;

namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A loading screen as the scene lists it. The group's second child holds its texts.</summary>
public sealed record LoadingScreenEditor(int Id, UiGroup Group);

/// <summary>Owns the two covers that hide a change of scene: the loading screens and the clouds.</summary>
public sealed class LoadingHandler(Clouds cloudLoading, params IReadOnlyList<LoadingScreenEditor> loadingGroups)
    : SceneComponent, IOnFrame
{
    /// <summary>The id of the loading screen that the game scene opens behind.</summary>
    public const int StartScreen = 1;

    private Dictionary<int, LoadingScreen> _loadingScreens = [];

    public static LoadingHandler Instance =>
        Runtime.State<Latest>().Handler ?? throw new InvalidOperationException("The scene has no loading handler.");

    public Clouds CloudLoading => cloudLoading;

    public void Enable(int id, float lifeTime, bool hideTexts, Action? callback) =>
        _loadingScreens.GetValueOrDefault(id)?.Show(lifeTime, hideTexts, callback);

    /// <summary>Switches the screen off at once; its own timer runs on.</summary>
    public void Dissable(int id, float fadeTime) => _loadingScreens.GetValueOrDefault(id)?.Toggle(false);

    public void OnFrame()
    {
        foreach (var screen in _loadingScreens.Values) screen.Tick(Time.Delta);
    }

    protected override void OnCreate()
    {
        Runtime.State<Latest>().Handler = this;
        _loadingScreens = loadingGroups.ToDictionary(
            entry => entry.Id,
            entry => new LoadingScreen(entry.Group, entry.Id, entry.Group.SceneObject.Children.ElementAtOrDefault(1)));
    }

    private sealed class Latest
    {
        public LoadingHandler? Handler { get; set; }
    }
}
