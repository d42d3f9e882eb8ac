namespace Modules.Root.ContainerComponentModel;

/// <summary>The root container. It is made by the start scene and survives scene loads, as does all that it holds.</summary>
public sealed class AppContainer : MonoContainer
{
    /// <summary>None until the start scene has run.</summary>
    public static AppContainer? Instance => Runtime.State<Latest>().Container;

    /// <summary>True when the start scene has run; otherwise warns and sends the game back to it.</summary>
    public static bool ExistsOrRestart()
    {
        if (Instance is not null) return true;

        Log.Warning("<color=darkblue>CommonTemplate:</color> App container not initialized, resolved via init scene load");
        Haptics.Play(HapticPreset.PlainVibration);
        Scenes.Load(0);
        return false;
    }

    public override void Install()
    {
        Runtime.State<Latest>().Container = this;
        Scenes.KeepAcrossLoads(SceneObject);
        base.Install();
    }

    protected override Container CreateContainer() => new(TopContainer);

    private sealed class Latest
    {
        public AppContainer? Container { get; set; }
    }
}
