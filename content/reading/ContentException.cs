namespace Tessaran.Content;

/// <summary>A content file that the game cannot start with. The message names the file, the field and the value.</summary>
public sealed class ContentException(string file, string field, object? value, string problem)
    : Exception($"{file}: {field} = {value}: {problem}")
{
    /// <summary>For limits that span several fields.</summary>
    public static void Require(bool holds, string file, string field, object? value, string problem)
    {
        if (!holds) throw new ContentException(file, field, value, problem);
    }
}
