namespace Modules.Tessaran.Data;

/// <summary>The cameras that a battle can be filmed with, and the stored choice among them.</summary>
public sealed class GameplayCameraConfig
{
    private const string SaveKey = "vj_gameplay_cam_id";

    public int DefaultCameraIndex;
    public List<GameplayCameraData> CameraIds = [];

    public GameplayCameraData this[int index] => CameraIds[index];

    /// <summary>The stored choice; where there is none yet, the default becomes it.</summary>
    public int GetSavedCameraIndex(bool isDefault)
    {
        if (isDefault) return DefaultCameraIndex;
        if (Prefs.GetInt(SaveKey, -1) < 0) SaveCameraIndex(DefaultCameraIndex);
        return Prefs.GetInt(SaveKey);
    }

    public void SaveCameraIndex(int index) => Prefs.Save(SaveKey, index);
}

public sealed class GameplayCameraData
{
    public int ID;
    public bool Orthographic;
}
