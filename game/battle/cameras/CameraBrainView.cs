namespace Modules.Tessaran.CameraLogic.Views;

/// <summary>Makes an entity that knows the real camera's director.</summary>
public sealed class CameraBrainView(CameraDirector brain) : ViewElement
{
    private readonly CameraDirector _brain = brain;

    protected override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Set(new CameraBrain { Brain = _brain });
    }
}
