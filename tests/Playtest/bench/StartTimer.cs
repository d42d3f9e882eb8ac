/*
 * Launches the game as a separate process whose data folder lies inside the session's, then polls
 * the log written there for the line that reports the first frame. The figure is the game's own,
 * so the polling interval adds nothing to it. Every way out of the wait leaves the process ended.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessaran.Playtest;

/// <summary>Starts the built game on a save of its own and reads from its log how long its first frame took.</summary>
internal static partial class StartTimer
{
    private const int PatienceMilliseconds = 30_000;

    /// <summary>
    /// NaN if the game exits or the patience runs out before the line is found.
    /// </summary>
    public static double SecondsToFirstFrame(Session session)
    {
        var dataHome = Directory.CreateDirectory(Path.Combine(session.Folder, "start")).FullName;
        var log = Path.Combine(dataHome, "tessaran", "log.txt");
        var program = Path.Combine(AppContext.BaseDirectory, "Tessaran.dll");
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program]) { Environment = { ["XDG_DATA_HOME"] = dataHome } })!;
        try
        {
            for (var waited = 0; waited < PatienceMilliseconds && !game.HasExited; waited += 50)
            {
                Thread.Sleep(50);
                if (Read(log) is { } seconds) return seconds;
            }

            return double.NaN;
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            // Kill only requests the end; waiting keeps the game from running on into whatever is
            // measured next.
            game.WaitForExit();
        }
    }

    private static double? Read(string log)
    {
        try
        {
            // Sharing for writing lets the log be read while the game holds it open.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return FirstFrameLine().Match(reader.ReadToEnd()) is { Success: true } found
                ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
                : null;
        }
        catch (IOException)
        {
            // Until the game has created its log, opening it fails; null makes the caller poll
            // again.
            return null;
        }
    }

    [GeneratedRegex(@"First frame shown ([0-9.]+) s after start")]
    private static partial Regex FirstFrameLine();
}
