namespace Modules.Tessaran.CameraLogic.Views;

/// <summary>Which impulse source plays one kind of shake.</summary>
public sealed class ShakeDataEditor(ShakeType shakeType, ImpulseSource source)
{
    private readonly ShakeType _shakeType = shakeType;
    private readonly ImpulseSource _source = source;

    public KeyValuePair<ShakeType, ImpulseSource> Pair => new(_shakeType, _source);
}

/// <summary>Offers the camera's shakes to the world. Each kind may be listed once.</summary>
public sealed class CameraShakeViewComponent(params List<ShakeDataEditor> shakeData) : ViewComponent
{
    private readonly List<ShakeDataEditor> _shakeData = shakeData;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new CameraShaker(_shakeData.Select(shake => shake.Pair).ToDictionary()));
}
