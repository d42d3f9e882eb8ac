/*
 * Gives a vector for each level from a table that can be edited or rebuilt from two text rows, and
 * past its end grows the last entry geometrically on each axis.
 */
using System.ComponentModel.DataAnnotations;

namespace Modules.Upgradables.Data;

/// <summary>An <see cref="UpgradableValue"/> for each axis.</summary>
public sealed class UpgradableVector
{
    [MinLength(1)]
    public required Vector3[] Values { get; set; }

    public required Vector3 ValueIncreaseRate { get; set; }

    public static Vector3 VectorPow(Vector3 v, float degree) =>
        new(MathF.Pow(v.X, degree), MathF.Pow(v.Y, degree), MathF.Pow(v.Z, degree));

    public static Vector3 OneByOneMultiplication(Vector3 a, Vector3 b) => a * b;

    public static float[] FloatsFromString(string text) => UpgradableValue.FloatsFromString(text);

    /// <summary>
    /// With three entries, level 3 gives the last entry times the rate and level 4 the last entry
    /// times the rate squared, axis by axis.
    /// </summary>
    public Vector3 Value(int level) => level < Values.Length
        ? Values[level]
        : OneByOneMultiplication(Values[^1], VectorPow(ValueIncreaseRate, level - Values.Length + 1));

    public void AddValue(Vector3 value) => Values = [.. Values, value];

    public void DeleteValue(int index) => Values = [.. Values[..index], .. Values[(index + 1)..]];

    /// <summary>Replaces the table with two spreadsheet rows; the shorter one repeats its last entry.</summary>
    public void ValuesFromString(string yValuesRange, string zValuesRange)
    {
        var (y, z) = (FloatsFromString(yValuesRange), FloatsFromString(zValuesRange));
        // X stays 0. The rows "1 2 3" and "5" give (0, 1, 5), (0, 2, 5) and (0, 3, 5).
        Values = new Vector3[Math.Max(y.Length, z.Length)];
        for (var i = 0; i < Values.Length; i++)
            Values[i] = new Vector3(0, y[Math.Min(i, y.Length - 1)], z[Math.Min(i, z.Length - 1)]);
    }
}
