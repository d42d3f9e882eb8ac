namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>The map moves the main camera itself, and gives it back to its director as it found it.</summary>
public sealed class BorrowedCamera
{
    private (float Near, float Far)? _clipPlanes;

    public void Take(float fieldOfView)
    {
        var camera = Camera.Main;
        _clipPlanes ??= (camera.Near, camera.Far);
        (camera.FieldOfView, camera.IsOrthographic, camera.Near, camera.Far) = (fieldOfView, false, 0.001f, 5000);
        camera.SceneObject.Get<CameraDirector>()?.Enabled = false;
    }

    public void GiveBack()
    {
        var camera = Camera.Main;
        if (_clipPlanes is { } planes) (camera.Near, camera.Far) = planes;
        camera.SceneObject.Get<CameraDirector>()?.Enabled = true;
    }
}
