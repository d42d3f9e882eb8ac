namespace Tessaran.Engine;

/// <summary>Keeps a second copy of the game away from a save folder. The system lifts it however the process ends.</summary>
public sealed class SaveLock : IDisposable
{
    private const int HeldOnLinux = 11, HeldOnMac = 35, HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private SaveLock(FileStream? file) => _file = file;

    /// <summary>Makes the folder and locks it; none when another copy holds it.</summary>
    public static SaveLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "prefs.lock");
            return new SaveLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play; the first save will report it.
            return new SaveLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
