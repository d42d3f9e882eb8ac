namespace Tessaran.Engine;

/// <summary>Where the preferences rest between runs. Every value is an integer or a string.</summary>
public interface IPrefsStorage
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Takes over a snapshot that the caller never touches again. Must not keep the frame waiting.</summary>
    void Write(IReadOnlyDictionary<string, object> values);
}

/// <summary>Storage that outlives a runtime but not the process.</summary>
public sealed class MemoryPrefsStorage(IReadOnlyDictionary<string, object>? values = null) : IPrefsStorage
{
    private IReadOnlyDictionary<string, object> _values = values ?? new Dictionary<string, object>();

    public IReadOnlyDictionary<string, object> Read() => _values;

    public void Write(IReadOnlyDictionary<string, object> values) => _values = values;
}
