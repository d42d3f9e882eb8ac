namespace Modules.Utils.Data;

/// <summary>One straight piece of a <see cref="MappingRange"/>.</summary>
public sealed record MappingRangeEntry(string Id, float Min, float Max, float MinValue, float MaxValue)
{
    /// <summary>Maps <see cref="Min"/>..<see cref="Max"/> onto the two values, and stays within them.</summary>
    public float GetRangedValue(float value) => Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(Min, Max, value));
}

/// <summary>A piecewise linear mapping.</summary>
public sealed class MappingRange(params MappingRangeEntry[] entries)
{
    private MappingRangeEntry[] _entries = entries;

    public void Sort() => _entries = [.. _entries.OrderBy(entry => entry.Min)];

    public void AddEntry(MappingRangeEntry entry)
    {
        _entries = [.. _entries, entry];
        Sort();
    }

    public void DeleteEntry(int index)
    {
        _entries = [.. _entries[..index], .. _entries[(index + 1)..]];
        Sort();
    }

    public MappingRangeEntry[] GetEntries() => _entries;

    /// <summary>The last entry that starts below the value, or else the first.</summary>
    public MappingRangeEntry GetRange(float value) => Array.FindLast(_entries, entry => entry.Min < value) ?? _entries[0];

    public float GetRangedValue(float value) => GetRange(value).GetRangedValue(value);
}
