namespace Modules.ResolutionScalerRT;

/// <summary>Makes a camera draw into the scaler's picture. It must be created after the scaler.</summary>
public sealed class ResolutionScalerCameraAttach(Camera targetCamera) : SceneComponent
{
    protected override void OnCreate() => targetCamera.Target = ResolutionScaler.ResultingTexture ?? targetCamera.Target;
}

/// <summary>Makes an image show the scaler's picture. It must be created after the scaler.</summary>
public sealed class ResolutionScalerRawImageAttach(TextureView targetImage) : SceneComponent
{
    protected override void OnCreate() => targetImage.Texture = ResolutionScaler.ResultingTexture ?? targetImage.Texture;
}
