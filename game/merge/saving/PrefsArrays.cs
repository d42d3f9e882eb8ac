using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Modules.MergeMechanic.Utils;

/// <summary>
/// Keeps an array in one preference string: the Base64 of a type code followed by little-endian 32-bit words. A value
/// that does not fit the format is reported and reads as empty. Writers leave saving the store to their callers.
/// </summary>
public static partial class PrefsArrays
{
    private const int WordSize = 4;

    public enum ArrayType { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    public static bool SetIntArray(string key, int[] values) => SetWords(key, ArrayType.Int32, values);

    public static int[] GetIntArray(string key) => GetWords<int>(key, ArrayType.Int32);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        GetOrFill(key, GetIntArray, defaultValue, defaultSize);

    public static void ShowArrayType(string key)
    {
        if (Decode(Prefs.GetString(key).Split('|')[0]) is [var code, ..]) Log.Info($"{key} is a {(ArrayType)code} array");
    }

    private static bool SetWords<T>(string key, ArrayType type, T[] values) where T : unmanaged
    {
        byte[] bytes = [(byte)type, .. MemoryMarshal.AsBytes(values.AsSpan())];
        SwapIfBigEndian(bytes.AsSpan(1));
        return TryStore(() => Prefs.Set(key, Convert.ToBase64String(bytes)));
    }

    /// <summary>False when the store refuses the value, for example a missing key or a thread that has no game running.</summary>
    private static bool TryStore(Action store)
    {
        try
        {
            store();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static T[] GetWords<T>(string key, ArrayType type) where T : unmanaged
    {
        if (!Prefs.Has(key)) return [];

        var bytes = Decode(Prefs.GetString(key));
        if (!Accepts(key, bytes, type, fits: (bytes.Length - 1) % Marshal.SizeOf<T>() == 0)) return [];

        SwapIfBigEndian(bytes.AsSpan(1));
        return MemoryMarshal.Cast<byte, T>(bytes.AsSpan(1)).ToArray();
    }

    private static T[] GetOrFill<T>(string key, Func<string, T[]> get, T value, int size) =>
        Prefs.Has(key) ? get(key) : [.. Enumerable.Repeat(value, size)];

    /// <summary>No bytes for a text that is not Base64.</summary>
    private static byte[] Decode(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }

    private static bool Accepts(string key, byte[] bytes, ArrayType type, bool fits)
    {
        if (bytes.Length == 0 || !fits) Log.Error($"Corrupt preference file for {key}");
        else if (bytes[0] != (byte)type) Log.Error($"{key} is not a {type} array");
        else return true;
        return false;
    }

    private static void SwapIfBigEndian(Span<byte> bytes)
    {
        var words = MemoryMarshal.Cast<byte, int>(bytes);
        if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(words, words);
    }
}
