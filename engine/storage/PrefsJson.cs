using System.Text.Json;

namespace Tessaran.Engine;

/// <summary>The preferences as one flat JSON object.</summary>
public static class PrefsJson
{
    /// <summary>The file's integers and strings, without its other values; none when it is not a readable JSON object.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var json = JsonDocument.Parse(file);
            var values = new Dictionary<string, object>();
            foreach (var property in json.RootElement.EnumerateObject())
                if (ValueOf(property.Value) is { } value) values[property.Name] = value;
            return values;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is int number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
    }

    private static object? ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Number) return element.TryGetInt32(out var number) ? number : null;
        if (element.ValueKind != JsonValueKind.String) return null;

        // Broken Unicode shows only now, and should cost this one value rather than the whole save.
        try { return element.GetString(); }
        catch (InvalidOperationException) { return null; }
    }
}
