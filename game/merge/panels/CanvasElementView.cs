namespace Modules.Tessaran.UI;

/// <summary>Gives a boss or a tower its health bar, hidden until it is needed.</summary>
public sealed class CanvasElementView(Image mask, Canvas canvas) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        canvas.Enabled = false;
        entity.Set(new CanvasElementRef(mask, canvas));
    }
}
