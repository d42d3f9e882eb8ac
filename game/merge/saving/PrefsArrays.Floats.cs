/*
 * Stores arrays of floats, vectors, quaternions and colours by giving the shared SetWords and
 * GetWords an element type and its ArrayType. A setter returns false if the store throws, and
 * stores a null array as an empty one. A getter returns an empty array for a missing key, a wrong
 * type code or a length that is no whole number of elements.
 */
namespace Modules.MergeMechanic.Utils;

// Floats, and what is made of floats.
public static partial class PrefsArrays
{
    public static bool SetFloatArray(string key, float[] values) => SetWords(key, ArrayType.Float, values);

    public static float[] GetFloatArray(string key) => GetWords<float>(key, ArrayType.Float);

    /// <summary>
    /// The default serves a missing key only; a damaged or empty stored array still comes back
    /// empty. With the key missing, a negative defaultSize makes Enumerable.Repeat throw.
    /// </summary>
    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        GetOrFill(key, GetFloatArray, defaultValue, defaultSize);

    public static bool SetVector2Array(string key, Vector2[] values) => SetWords(key, ArrayType.Vector2, values);

    public static Vector2[] GetVector2Array(string key) => GetWords<Vector2>(key, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        GetOrFill(key, GetVector2Array, defaultValue, defaultSize);

    /// <summary>
    /// Two vectors make 1 + 2 * 12 = 25 bytes; reading checks that the 24 after the type code
    /// divide by 12.
    /// </summary>
    public static bool SetVector3Array(string key, Vector3[] values) => SetWords(key, ArrayType.Vector3, values);

    public static Vector3[] GetVector3Array(string key) => GetWords<Vector3>(key, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        GetOrFill(key, GetVector3Array, defaultValue, defaultSize);

    public static bool SetQuaternionArray(string key, Quaternion[] values) => SetWords(key, ArrayType.Quaternion, values);

    public static Quaternion[] GetQuaternionArray(string key) => GetWords<Quaternion>(key, ArrayType.Quaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        GetOrFill(key, GetQuaternionArray, defaultValue, defaultSize);

    public static bool SetColorArray(string key, Color[] values) => SetWords(key, ArrayType.Color, values);

    public static Color[] GetColorArray(string key) => GetWords<Color>(key, ArrayType.Color);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        GetOrFill(key, GetColorArray, defaultValue, defaultSize);
}
