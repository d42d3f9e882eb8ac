namespace Modules.MergeMechanic.Components;

/// <summary>The pit that buys units back.</summary>
public record struct SellPit(SceneObject OnHoverParticles, DumpViewComponent View)
{
    public readonly void SwitchOnHoverView(bool value) => OnHoverParticles.IsActive = value;
}
