using System.Text.Json;

namespace Tessaran.Content;

/// <summary>The JSON files under content/, which are compiled into the game.</summary>
/// <param name="edit">Given a file's path and text, returns the text to use. Tests bend the content with it.</param>
public sealed class ContentFiles(Func<string, string, string>? edit = null)
{
    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip };

    private static readonly Dictionary<string, string> ResourcesByPath =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static bool Exists(string path) => ResourcesByPath.ContainsKey(path);

    /// <summary>Reads a record strictly; see <see cref="RecordReader"/> for the forms.</summary>
    /// <exception cref="ContentException">An unknown field, a missing reference or a broken limit.</exception>
    public T Read<T>(string path, References? references = null)
    {
        try
        {
            using var document = JsonDocument.Parse(TextOf(path), Syntax);
            return (T)new RecordReader(path, references ?? new References()).Read(document.RootElement, typeof(T), "");
        }
        catch (JsonException error)
        {
            throw new ContentException(path, "line", error.LineNumber + 1, error.Message);
        }
    }

    private string TextOf(string path)
    {
        ContentException.Require(Exists(path), path, "file", path, "there is no such file");
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(ResourcesByPath[path])!);
        var text = reader.ReadToEnd();
        return edit?.Invoke(path, text) ?? text;
    }
}
