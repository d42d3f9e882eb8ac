namespace Modules.LevelSpawner.Data;

/// <summary>A level list as one line: "A;B;C;".</summary>
internal static class LevelListText
{
    public static string Write(string[] entries) => string.Concat(entries.Select(entry => entry + ";"));

    /// <summary>None for a text without entries, as a level list is never empty.</summary>
    public static string[]? Read(string text) =>
        text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is [_, ..] entries
            ? entries
            : null;
}
