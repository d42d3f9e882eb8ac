using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Modules.Upgradables.Data;

/// <summary>A number per level: a table, and beyond its end geometric growth.</summary>
public sealed class UpgradableValue
{
    private static readonly NumberFormatInfo DecimalComma = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    [MinLength(1)]
    public required float[] Values { get; set; }

    public required float ValueIncreaseRate { get; set; }

    /// <summary>The value for a level counted from 0.</summary>
    public float Value(int level) =>
        level < Values.Length ? Values[level] : Values[^1] * MathF.Pow(ValueIncreaseRate, level - Values.Length + 1);

    public void AddValue(float value) => Values = [.. Values, value];

    public void DeleteValue(int index) => Values = [.. Values[..index], .. Values[(index + 1)..]];

    /// <summary>Replaces the table with a row pasted from a spreadsheet, as in "1,5 2 1.200".</summary>
    public void ValuesFromString(string valuesRange) => Values = FloatsFromString(valuesRange);

    internal static float[] FloatsFromString(string text) => Array.ConvertAll(
        text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), piece => float.Parse(piece, DecimalComma));
}
