namespace UICoreECS;

/// <summary>A part of a screen that takes part in the entity world.</summary>
public abstract class AUIEntity : SceneComponent
{
    /// <summary>Called once, when the screen is made; <paramref name="screen"/> is the entity of that screen.</summary>
    public abstract void Init(World world, Entity screen);
}
