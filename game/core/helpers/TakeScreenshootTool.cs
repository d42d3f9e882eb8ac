namespace Modules.Tessaran;

/// <summary>A picture size, by its number of rows.</summary>
public enum CaptureSize { _480p, _720p, _1080p, _2160p }

/// <summary>The picture sizes at which biome previews are captured.</summary>
public sealed class TakeScreenshootTool : SceneComponent
{
    public (int Width, int Height) GetCaptureSize(CaptureSize capture) => capture switch
    {
        CaptureSize._480p => (720, 480),
        CaptureSize._1080p => (1920, 1080),
        CaptureSize._2160p => (3840, 2160),
        _ => (1280, 720),
    };
}
