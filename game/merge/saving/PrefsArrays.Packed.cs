/*
 * Packs flags into bits, and strings into a table of lengths followed by their text. Both formats
 * open with the ArrayType code, and both readers hand it to Accepts with a length check; a
 * mismatch is logged and gives an empty array. The codes are positions in the enum, so reordering
 * ArrayType would make stored arrays unreadable.
 */
using System.Buffers.Binary;

namespace Modules.MergeMechanic.Utils;

// Flags and strings, which are not made of words.
public static partial class PrefsArrays
{
    private const int FirstFlagByte = 1 + WordSize;

    /// <summary>Stores the count as a word, then one bit a flag.</summary>
    public static bool SetBoolArray(string key, bool[] values)
    {
        // Rounds up to whole bytes: 10 flags take 5 + 17 / 8 = 7 bytes, and flag 9 is bit 1 of
        // byte 6.
        var bytes = new byte[FirstFlagByte + (values.Length + 7) / 8];
        bytes[0] = (byte)ArrayType.Bool;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Length);
        for (var i = 0; i < values.Length; i++)
            if (values[i]) bytes[FirstFlagByte + i / 8] |= (byte)(1 << i % 8);
        Prefs.Set(key, Convert.ToBase64String(bytes));
        return true;
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!Prefs.Has(key)) return [];

        var bytes = Decode(Prefs.GetString(key));
        // Too few bytes to hold the count gives -1, which fails the check below before any flag is
        // read. The count may not exceed the bits present: 7 bytes allow up to 16.
        var count = bytes.Length < FirstFlagByte ? -1 : BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        return Accepts(key, bytes, ArrayType.Bool, fits: count >= 0 && count <= (bytes.Length - FirstFlagByte) * 8)
            ? [.. Enumerable.Range(0, count).Select(i => (bytes[FirstFlagByte + i / 8] >> i % 8 & 1) == 1)]
            : [];
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        GetOrFill(key, GetBoolArray, defaultValue, defaultSize);

    /// <summary>Stores one length byte a string, then "|", then the strings end to end.</summary>
    public static bool SetStringArray(string key, string?[] values)
    {
        // The whole array is checked before anything is stored, so a refused one leaves the old
        // value in place.
        foreach (var value in values)
        {
            if (value is { Length: <= byte.MaxValue }) continue;

            Log.Error(value is null
                ? $"Can't save null entries in the string array when setting {key}"
                : $"Strings cannot be longer than 255 characters when setting {key}");
            return false;
        }

        byte[] bytes = [(byte)ArrayType.String, .. values.Select(value => (byte)value!.Length)];
        Prefs.Set(key, $"{Convert.ToBase64String(bytes)}|{string.Concat(values)}");
        return true;
    }

    public static string[] GetStringArray(string key)
    {
        if (!Prefs.Has(key)) return [];

        // Base64 has no "|", so the first one ends the lengths, and the strings themselves may
        // contain more.
        var parts = Prefs.GetString(key).Split('|', 2);
        var bytes = Decode(parts[0]);
        var fits = parts.Length == 2 && bytes.Skip(1).Sum(length => length) <= parts[1].Length;
        if (!Accepts(key, bytes, ArrayType.String, fits)) return [];

        var values = new string[bytes.Length - 1];
        // The start moves on by each length: 2 and 3 over "abcde" give "ab" and "cde".
        for (int i = 0, start = 0; i < values.Length; start += values[i++].Length)
            values[i] = parts[1].Substring(start, bytes[i + 1]);
        return values;
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        GetOrFill(key, GetStringArray, defaultValue, defaultSize);
}
