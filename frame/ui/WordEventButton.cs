namespace UICoreECS;

/// <summary>A screen part whose button does one thing in the world.</summary>
/// <param name="button">None means the button on the part's own object.</param>
public abstract class WordEventButton(Button? button = null) : AUIEntity
{
    public Button Button => button ?? SceneObject.Require<Button>();

    protected World World { get; private set; } = null!;

    protected Entity ScreenEntity { get; private set; }

    public override void Init(World world, Entity screen) => (World, ScreenEntity) = (world, screen);

    public abstract void Do();

    protected override void OnCreate() => Button.Clicked += Do;
}
