namespace Tessaran.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One log line; <paramref name="Text"/> may hold colour tags.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The runtime's log. Where the lines go is up to the host.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception error) => Error(error.ToString());

    /// <summary>Runs a callback; an error in it is logged with its stack and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try { callback(argument); }
        catch (Exception error) { Exception(error); }
    }

    private static void Write(LogLevel level, string text) => Runtime.Current.Options.OnLog?.Invoke(new LogEntry(level, text));
}
