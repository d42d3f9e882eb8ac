using System.Diagnostics;

namespace Tessaran.Tests;

/// <summary>A test that needs Xvfb and xdotool, which only Linux has.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>An X server and a data folder of one test's own. Disposing ends every process that was started on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> _processes = [];

    /// <param name="serverOptions">Further arguments for Xvfb.</param>
    public VirtualDisplay(params string[] serverOptions)
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1200x24", .. serverOptions]);
        Name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>What programs are told to connect to.</summary>
    public string? Name { get; set; }

    public TempFolder DataHome { get; } = new();

    /// <summary>Starts one of the programs that are built beside the tests.</summary>
    public Process StartProgram(string name, params string[] arguments) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);

    /// <summary>Runs a shell command to its end and returns its output.</summary>
    public string Run(string command)
    {
        var (exitCode, errors) = Finish(Start("sh", ["-c", command]));
        Assert.True(exitCode == 0, $"{command}: {errors}");
        return _processes[^1].StandardOutput.ReadToEnd().Trim();
    }

    public static (int ExitCode, string Errors) Finish(Process process)
    {
        var errors = process.StandardError.ReadToEndAsync();
        Eventually.True(() => process.HasExited);
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        foreach (var process in _processes.Skip(1))
        {
            process.Kill();
            process.WaitForExit();
        }

        // Asked rather than killed, so that the server removes its socket.
        Run($"kill {_processes[0].Id}");
        foreach (var process in _processes) process.Dispose();
        DataHome.Dispose();
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["XDG_DATA_HOME"] = DataHome.Path;
        _processes.Add(Process.Start(start)!);
        return _processes[^1];
    }
}
