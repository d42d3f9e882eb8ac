using Modules.ViewHub;

namespace Modules.UserInput;

/// <summary>Marks its entity with <see cref="PointerDown"/> when its object is pressed.</summary>
public sealed class UPointerListener : ViewComponent, IOnPointerDown
{
    private Entity _entity;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => _entity = entity;

    public void OnPointerDown(PointerEvent e)
    {
        if (_entity.IsAlive) _entity.Add<PointerDown>();
    }
}
