/*
 * Creates a render target sized by the provider's factor and keeps it, with the factor, in run
 * state that the static properties read. It does so on creation if told to, otherwise when
 * ApplyResolutionFactor is called. The attachments read the target only once, so it must exist
 * before they are created.
 */
namespace Modules.ResolutionScalerRT;

/// <summary>Makes the one off-screen picture through which the game can be drawn below the screen's resolution.</summary>
public sealed class ResolutionScaler(AResolutionFactorProvider resolutionFactorProvider, bool triggerOnAwake) : SceneComponent
{
    public static float CurrentScaleFactor => Runtime.State<Picture>().Factor;

    public static RenderTarget? ResultingTexture => Runtime.State<Picture>().Target;

    public float GetResolutionFactor() => resolutionFactorProvider.GetResolutionFactor();

    public void ApplyResolutionFactor()
    {
        var picture = Runtime.State<Picture>();
        picture.Target?.Release();
        var factor = picture.Factor = GetResolutionFactor();
        // The casts drop the fraction: factor 0.75 on a width of 1125 gives 843.
        var target = picture.Target = new RenderTarget((int)(factor * Screen.Width), (int)(factor * Screen.Height));
        Log.Info(
            $"Modules.ResolutionScalerRT: Created rt with scalefactor: {factor}. Resolution: {target.Width}:{target.Height}");
    }

    protected override void OnCreate()
    {
        if (triggerOnAwake) ApplyResolutionFactor();
    }

    private sealed class Picture
    {
        public float Factor { get; set; }
        public RenderTarget? Target { get; set; }
    }
}
