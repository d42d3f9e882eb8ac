namespace Modules.ResolutionScalerRT;

/// <summary>Says how large the off-screen picture is beside the screen.</summary>
public abstract class AResolutionFactorProvider
{
    public abstract float GetResolutionFactor();
}

/// <summary>The factor set for the platform of this build.</summary>
public sealed class MobilePlatformBasedResolutionFactorProvider(float androidTargetResolution = 1) : AResolutionFactorProvider
{
    public override float GetResolutionFactor() => androidTargetResolution;
}
