namespace Modules.ViewHub.Interfaces;

/// <summary>A template that can give an entity a fresh copy of itself.</summary>
public interface IUViewElement
{
    void Allocate(Entity entity, World world);
}
