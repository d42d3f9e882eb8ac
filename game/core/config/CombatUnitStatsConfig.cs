/*
 * Holds the combat stats per unit kind, finds them by id, and turns the whole table into text and
 * back. ToConfigString and ApplyConfigFromString share the serializer options and the ';'
 * separator, so a change to either affects both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Modules.Tessaran.Data;

/// <summary>The stats of every unit kind, with a one-line text form.</summary>
public sealed class CombatUnitStatsConfig
{
    /// <summary>
    /// The stats are public fields, which the serializer skips unless IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions TextForm = new() { IncludeFields = true, Converters = { new VectorForm() } };

    /// <summary>One entry per unit kind.</summary>
    [MinLength(1)] public CombatUnitStats[] CombatUnitStats = [];

    public CombatUnitStats? GetUnitStats(int unitID)
    {
        // If two entries share a type, the first wins.
        foreach (var stats in CombatUnitStats)
            if (stats.ID == unitID) return stats;
        return null;
    }

    public string ToConfigString() =>
        string.Concat(CombatUnitStats.Select(stats => JsonSerializer.Serialize(stats, TextForm) + ";"));

    public void ApplyConfigFromString(string from)
    {
        var pieces = from.Split(';', StringSplitOptions.TrimEntries);
        Log.Info($"ApplyConfigFromString : resLenght = {pieces.Length}");

        List<CombatUnitStats> parsed = [];
        // Two kinds make three pieces, the last one empty after the final ';', and the filter
        // drops it.
        foreach (var (index, piece) in pieces.Index().Where(piece => piece.Item.Length > 0))
        {
            Log.Info($"Parsing elemet {index} in units stats config = {piece}");
            parsed.Add(JsonSerializer.Deserialize<CombatUnitStats>(piece, TextForm) ?? throw new JsonException(piece));
        }

        // Assigned only once every piece has parsed, so a failure leaves the old table whole.
        if (parsed.Count > 0) CombatUnitStats = [.. parsed];
    }

    private sealed class VectorForm : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A missing coordinate becomes 0: {"x":2} reads as (2, 0).
            var parts = JsonSerializer.Deserialize<Dictionary<string, float>>(ref reader) ?? [];
            return new Vector2(parts.GetValueOrDefault("x"), parts.GetValueOrDefault("y"));
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new { x = value.X, y = value.Y });
    }
}
