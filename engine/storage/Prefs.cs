namespace Tessaran.Engine;

/// <summary>The persistent store of integers and strings. A value of the wrong type reads as absent.</summary>
public static class Prefs
{
    private static PrefStore Store => Runtime.State<PrefStore>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Set(string key, string value) => Store.Set(key, value);

    /// <summary>Sets the value and saves the store.</summary>
    public static void Save(string key, int value)
    {
        Set(key, value);
        Save();
    }

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, string value)
    {
        Set(key, value);
        Save();
    }

    /// <summary>Asks for the store to be written. All saves of one frame become one write at its end.</summary>
    public static void Save() => Store.SaveRequested = true;

    public static void DeleteAll() => Store.Clear();
}
