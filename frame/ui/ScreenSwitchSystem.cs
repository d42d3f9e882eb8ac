namespace UICoreECS;

/// <summary>Serves screen requests in order: shows the screen, making it on first use, and hides the rest of its layer.</summary>
public sealed class ScreenSwitchSystem(ScreensCollection screensCollection, SceneObject screensRoot) : IRunSystem
{
    private readonly Filter<ShowScreenTag> _requests = null!;
    private readonly Filter<UIScreen> _screens = null!;
    private readonly World _world = null!;

    public void Run()
    {
        foreach (var entity in _requests)
        {
            var request = entity.Get<ShowScreenTag>();
            if (!SwitchLayer(request) && request.ID != ShowScreenTag.None) Make(request);
            _world.NewEntity<UIUpdate>();
            entity.Destroy();
        }
    }

    private static void Show(Entity entity)
    {
        ref var screen = ref entity.Get<UIScreen>();
        screen.Active = true;
        screen.Screen.Show();
        entity.Add<ScreenUpdateTag>();
    }

    /// <summary>False when the requested screen is not among those made so far.</summary>
    private bool SwitchLayer(ShowScreenTag request)
    {
        var found = false;
        foreach (var entity in _screens)
        {
            ref var screen = ref entity.Get<UIScreen>();
            if (screen.Layer != request.Layer) continue;

            if (screen.ID == request.ID)
            {
                Show(entity);
                found = true;
            }
            else if (screen.Active)
            {
                screen.Active = false;
                screen.Screen.Hide();
            }
        }

        return found;
    }

    private void Make(ShowScreenTag request)
    {
        if (screensCollection.GetScreen(request.ID, request.Layer) is not { } template)
        {
            Log.Warning($"Layer {request.Layer} has no screen {request.ID}.");
            return;
        }

        var screen = template.Create(screensRoot);
        var entity = _world.NewEntity(new UIScreen { Layer = request.Layer, ID = request.ID, Screen = screen });
        KeepLayersInOrder();
        screen.Init(_world, entity, request.ID, request.Layer);
        Show(entity);
    }

    /// <summary>Screens are made in whatever order play asks for them, yet a higher layer must cover a lower one.</summary>
    private void KeepLayersInOrder()
    {
        foreach (var screen in _screens.Select(entity => entity.Get<UIScreen>()).OrderBy(screen => screen.Layer))
            screen.Screen.SceneObject.MoveToLast();
    }
}
