namespace Modules.Root.ContainerComponentModel;

/// <summary>The game scene's container, a child of the <see cref="AppContainer"/>.</summary>
public sealed class SceneContainer : MonoContainer
{
    /// <summary>The one that installed last.</summary>
    public static SceneContainer? Instance => Runtime.State<Latest>().Container;

    public override void Install()
    {
        Runtime.State<Latest>().Container = this;
        base.Install();
    }

    protected override Container CreateContainer() => new(UseCustomTopContainer ? TopContainer : AppContainer.Instance);

    private sealed class Latest
    {
        public SceneContainer? Container { get; set; }
    }
}
