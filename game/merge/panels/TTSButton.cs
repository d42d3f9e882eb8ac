namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>The area that starts play as soon as it is pressed.</summary>
public sealed class TTSButton : AUIEntity, IOnPointerDown
{
    private World _world = null!;

    public override void Init(World world, Entity screen) => _world = world;

    public void OnPointerDown(PointerEvent e) => StateFactory.CreateState<GamePlayState>(_world);
}
