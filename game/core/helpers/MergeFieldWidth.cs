namespace Modules.Tessaran;

/// <summary>The stored width of the merge field, in tiles.</summary>
public static class MergeFieldWidth
{
    public const string Key = "ozt_merge_field_width";
    public const int Default = 4;

    /// <summary>The width of price list 0; each further list is one tile wider.</summary>
    public const int Narrowest = 3;

    /// <summary>The index of the stored width's price list.</summary>
    public static int StoredIndex => Prefs.GetInt(Key, Default) - Narrowest;
}
