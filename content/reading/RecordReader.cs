/*
 * Walks the JSON and the wanted type side by side, calling itself for list items and fields. Read
 * picks the way: plain value, list, record or named reference. ReadRecord takes the slots of a
 * type from RecordShape and fills them. The path grows on the way down, as in "levels[2].size", so
 * that an error can point at the exact field.
 */
using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Text.Json;

namespace Tessaran.Content;

/// <summary>
/// Turns JSON into records. An object fills a record's constructor parameters, public fields and settable properties by
/// name, in any case; what is left out keeps its default unless that would be a missing reference or break a limit.
/// A string where a recipe belongs names one of the <see cref="References"/>. Small values are read by <see cref="PlainValues"/>.
/// </summary>
internal sealed class RecordReader(string file, References references)
{
    public object Read(JsonElement json, Type type, string path)
    {
        // An int? is read as an int. A JSON null matches no form and is refused even here; to get
        // null, the field must be left out.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.Describe(type) is { } form) return PlainValues.Read(json, type) ?? throw Fault(path, json, $"expected {form}");
        // Must come before the record case, or a list type would be taken for a record.
        if (ElementTypeOf(type) is { } element) return ReadList(json, type, element, path);

        return json.ValueKind switch
        {
            JsonValueKind.Object when !type.IsSubclassOf(typeof(Delegate)) => ReadRecord(json, type, path),
            JsonValueKind.String => references.Find(json.GetString()!, type)
                ?? throw Fault(path, json, $"no such reference; known: {string.Join(", ", references.NamesOf(type))}"),
            _ => throw Fault(path, json, "expected a record or the name of a reference"),
        };
    }

    private static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) ? type.GenericTypeArguments[0]
        : null;

    private object ReadList(JsonElement json, Type type, Type element, string path)
    {
        if (json.ValueKind != JsonValueKind.Array) throw Fault(path, json, "expected a list");

        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray()) items.SetValue(Read(item, element, $"{path}[{index}]"), index++);
        // An array serves as it is for float[] or IReadOnlyList<float>. Another type, such as
        // List<float>, is made by passing the array to its constructor.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
    }

    private object ReadRecord(JsonElement json, Type type, string path)
    {
        var given = new Dictionary<string, JsonElement>(StringComparer.OrdinalIgnoreCase);
        // Names are compared without case, so "Size" and "size" count as the same field given
        // twice.
        foreach (var property in json.EnumerateObject())
            if (!given.TryAdd(property.Name, property.Value)) throw Fault(PathOf(path, property.Name), property.Value, "given twice");

        var shape = RecordShape.Of(type);
        // Runs before any field is filled, so that a misspelt name is reported as unknown and not
        // as a missing value.
        foreach (var (name, value) in given)
            if (!shape.Knows(name)) throw Fault(PathOf(path, name), value, "unknown field");

        object? Fill(RecordSlot slot, object? fallback)
        {
            var field = PathOf(path, slot.Name);
            var isGiven = given.TryGetValue(slot.Name, out var source);
            var value = isGiven ? Read(source, slot.Type, field) : fallback;
            if (!isGiven && (slot.IsRequired || (value is null && !slot.MayBeNull())))
                throw new ContentException(file, field, "nothing", "a value is required");

            // Defaults are checked too. If an int with a range of 1 to 10 and a default of 0 is
            // left out, the error reads "Count = nothing: must be from 1 to 10".
            if (Array.Find(slot.Limits, limit => !limit.IsValid(value)) is { } broken)
                throw new ContentException(file, field, isGiven ? Quote(source) : "nothing", Describe(broken));
            return value;
        }

        // The record must exist before its members are filled, as their defaults are read from it.
        // Each member is then set, even when left out, so its setter runs with the default.
        var record = shape.Create([.. shape.Parameters.Select(slot => Fill(slot, slot.Get(null)))]);
        foreach (var slot in shape.Members) slot.Set(record, Fill(slot, slot.Get(record)));
        return record;
    }

    private static string Describe(ValidationAttribute limit) => limit switch
    {
        RangeAttribute range => $"must be from {range.Minimum} to {range.Maximum}",
        MinLengthAttribute length => $"needs at least {length.Length} entries",
        MaxLengthAttribute length => $"holds at most {length.Length} entries",
        _ => limit.FormatErrorMessage("it"),
    };

    private static string PathOf(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

    /// <summary>
    /// Keeps a message on one line and cuts a long value to 60 characters plus the dots.
    /// </summary>
    private static string Quote(JsonElement json) =>
        json.GetRawText().ReplaceLineEndings("") is var text && text.Length > 60 ? text[..60] + "..." : text;

    private ContentException Fault(string path, JsonElement json, string problem) => new(file, path, Quote(json), problem);
}
