/*
 * Converts single JSON values and short lists of numbers into the types that the reader treats as
 * plain. RecordReader calls Describe first: a text means that the type belongs here, and the same
 * text serves in the error. Then it calls Read, where null stands for "wrong form", so the readers
 * below return null rather than throw.
 */
using System.Globalization;
using System.Text.Json;

namespace Tessaran.Content;

/// <summary>The JSON forms of numbers, texts and the engine's small values.</summary>
internal static class PlainValues
{
    /// <summary>
    /// To support another type, add an entry here. Each reader checks the JSON kind first, because
    /// JsonElement's number and boolean getters throw on another kind.
    /// </summary>
    private static readonly Dictionary<Type, (string Form, Func<JsonElement, object?> Read)> Forms = new()
    {
        [typeof(bool)] = ("true or false", json => json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null),
        [typeof(int)] = ("a whole number", json => json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var n) ? n : null),
        [typeof(float)] = ("a number", json => Number(json)),
        [typeof(string)] = ("a text", Text),
        [typeof(Vector2)] = ("[x, y]", json => Numbers(json) is [var x, var y] ? new Vector2(x, y) : null),
        [typeof(Vector3)] = ("[x, y, z]", json => Numbers(json) is [var x, var y, var z] ? new Vector3(x, y, z) : null),
        [typeof(Rect)] = ("[x, y, width, height]", json => Numbers(json) is [var x, var y, var w, var h] ? new Rect(x, y, w, h) : null),
        [typeof(Color)] = ("a colour such as \"#3FA9F5\"", json => ReadColor(json)),
        [typeof(Curve)] = ("a list of [time, value] in rising time", ReadCurve),
        [typeof(LayerMask)] = ("a list of layer names", json => ReadLayers(json)),
    };

    /// <summary>How a value of the type is written; none for a type that is not plain.</summary>
    public static string? Describe(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : Forms.GetValueOrDefault(type).Form;

    /// <summary>The value; none when the JSON has another form.</summary>
    public static object? Read(JsonElement json, Type type) => type.IsEnum
        ? Text(json) is { } name && Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null
        : Forms[type].Read(json);

    /// <summary>
    /// Enum names pass through here and then IsDefined, which matches case and refuses a text such
    /// as "1" that Enum.Parse alone would take.
    /// </summary>
    private static string? Text(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    /// <summary>
    /// A number too large for a float, such as 1e39, can come back as infinity, hence the test for
    /// a finite one.
    /// </summary>
    private static float? Number(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number) && float.IsFinite(number) ? number : null;

    private static float[]? Numbers(JsonElement json) => All(json, Number);

    /// <summary>
    /// One bad element spoils the whole list, and an empty list gives an empty array.
    /// </summary>
    private static T[]? All<T>(JsonElement json, Func<JsonElement, T?> read) where T : struct
    {
        if (json.ValueKind != JsonValueKind.Array) return null;

        var items = new List<T>();
        foreach (var element in json.EnumerateArray())
        {
            if (read(element) is not { } item) return null;
            items.Add(item);
        }

        return [.. items];
    }

    /// <summary>
    /// Needs exactly six hex digits after the mark: "#3FA9F5" gives 0x3FA9F5, while "#FFF" is
    /// refused.
    /// </summary>
    private static Color? ReadColor(JsonElement json) =>
        Text(json) is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : null;

    private static Curve? ReadCurve(JsonElement json)
    {
        var points = All<(float Time, float Value)>(json, point => Numbers(point) is [var time, var value] ? (time, value) : null);
        // Pairs each point with the next one. Times 0, 1, 1 fail at the pair (1, 1); a single
        // point has no pairs and passes; an empty list is refused.
        return points is [_, ..] && points.Zip(points.Skip(1)).All(pair => pair.First.Time < pair.Second.Time) ? Curve.Smooth(points) : null;
    }

    /// <summary>
    /// Finds each layer by reflection as a public int field of Layers, so renaming a field there
    /// changes what content files must say.
    /// </summary>
    private static LayerMask? ReadLayers(JsonElement json) =>
        All(json, name => typeof(Layers).GetField(Text(name) ?? "")?.GetValue(null) as int?) is { } layers ? LayerMask.Of(layers) : null;
}
