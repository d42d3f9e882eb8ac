namespace Tessaran.Playtest;

/// <summary>One thing that Playtest can do. Only the options that <paramref name="Usage"/> names are accepted.</summary>
public sealed record Verb(string Name, string Usage, Func<Session, Report> Run);

/// <summary>The line of key=value pairs with which every verb ends.</summary>
public sealed class Report
{
    private readonly OrderedDictionary<string, string> _pairs = [];

    /// <summary>Makes the program exit non-zero, as a logged error does.</summary>
    public bool Failed { get; set; }

    /// <summary>Sets a pair; a key that is already there keeps its place.</summary>
    public Report Add(string key, object value)
    {
        _pairs[key] = value is float or double ? $"{value:0.##}" : $"{value}";
        return this;
    }

    public override string ToString() => string.Join(' ', _pairs.Select(pair => $"{pair.Key}={pair.Value}"));
}
