namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>The map moves the main camera itself, and gives it back to its director afterwards.</summary>
public sealed class BorrowedCamera
{
    public void Take(float fieldOfView)
    {
        var camera = Camera.Main;
        (camera.FieldOfView, camera.IsOrthographic, camera.Near, camera.Far) = (fieldOfView, false, 0.001f, 5000);
        camera.SceneObject.Get<CameraDirector>()?.Enabled = false;
    }

    public void GiveBack() => Camera.Main.SceneObject.Get<CameraDirector>()?.Enabled = true;
}
