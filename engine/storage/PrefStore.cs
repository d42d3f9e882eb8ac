/*
 * Holds a working copy of the stored preferences, which Set and Clear alter in memory only.
 * WriteIfChanged hands over what has changed, and WriteIfSaved does so only after a request.
 */
namespace Tessaran.Engine;

internal sealed class PrefStore
{
    private readonly IPrefsStorage _storage = Runtime.Current.Options.Storage;
    private readonly Dictionary<string, object> _values;
    private bool _changed;

    public PrefStore() => _values = new Dictionary<string, object>(_storage.Read());

    public bool SaveRequested { get; set; }

    public object? Find(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        _changed |= !value.Equals(Find(key));
        _values[key] = value;
    }

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    public void WriteIfSaved()
    {
        if (SaveRequested) WriteIfChanged();
    }

    public void WriteIfChanged()
    {
        // Hands over a copy, since the storage keeps it while _values goes on changing.
        if (_changed) _storage.Write(new Dictionary<string, object>(_values));
        _changed = SaveRequested = false;
    }
}
