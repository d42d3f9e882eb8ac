/*
 * Builds single values from what the store and the array code offer: a flag is an int, a long is
 * two ints under suffixed keys, and vectors, quaternions and colours are short float arrays. Those
 * arrays carry the Float code, so GetVector2Array and its like refuse them. Reading a long must
 * mirror SplitLong, which also splits the default.
 */
namespace Modules.MergeMechanic.Utils;

// Single values that the store has no type for.
public static partial class PrefsArrays
{
    public static bool SetBool(string key, bool value) => TryStore(() => Prefs.Set(key, value ? 1 : 0));

    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetLong(string key, long value)
    {
        var (low, high) = SplitLong(value);
        Prefs.Set(key + "_lowBits", low);
        Prefs.Set(key + "_highBits", high);
    }

    public static long GetLong(string key, long defaultValue = 0)
    {
        var (low, high) = SplitLong(defaultValue);
        // The uint cast keeps a negative low half from spreading its sign over the high one:
        // 8589934591 is stored as high 1 and low -1, and reads back whole.
        return (long)Prefs.GetInt(key + "_highBits", high) << 32 | (uint)Prefs.GetInt(key + "_lowBits", low);
    }

    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, [value.X, value.Y]);

    /// <summary>
    /// The default serves a missing key only; a damaged or too short array gives the zero vector,
    /// and extra floats are ignored.
    /// </summary>
    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        !Prefs.Has(key) ? defaultValue : GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : default;

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        !Prefs.Has(key) ? defaultValue : GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : default;

    public static bool SetQuaternion(string key, Quaternion value) => SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    /// <summary>
    /// A missing key reads as an empty array, so it gives the identity just as a damaged value
    /// does.
    /// </summary>
    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        Prefs.Has(key) ? GetQuaternion(key) : defaultValue;

    public static bool SetColor(string key, Color value) => SetFloatArray(key, [value.R, value.G, value.B, value.A]);

    public static Color GetColor(string key, Color defaultValue = default) =>
        !Prefs.Has(key) ? defaultValue : GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Color.Clear;

    private static (int Low, int High) SplitLong(long value) => ((int)value, (int)(value >> 32));
}
