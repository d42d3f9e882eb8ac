/*
 * Maps names to content objects through chained Add calls, then finds them again by name and
 * required type.
 */
namespace Tessaran.Content;

/// <summary>The recipes that a content file may refer to by name.</summary>
public sealed class References
{
    private readonly Dictionary<string, object> _byName = [];

    public References Add(string name, object value)
    {
        _byName.Add(name, value);
        return this;
    }

    public References Template<T>(string name, Template<T> template) where T : class, IScenePart => Add(name, template);

    /// <summary>
    /// A name registered with a value of another type gives null, just as an unknown name does.
    /// </summary>
    internal object? Find(string name, Type type) => _byName.GetValueOrDefault(name) is { } value && type.IsInstanceOfType(value) ? value : null;

    internal IEnumerable<string> NamesOf(Type type) => _byName.Where(pair => type.IsInstanceOfType(pair.Value)).Select(pair => pair.Key);
}
