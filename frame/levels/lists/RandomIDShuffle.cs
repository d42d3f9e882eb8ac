using static Modules.Utils.RandomIDShuffle;

namespace Modules.LevelSpawner.Data;

/// <summary>
/// An endless order of ids, drawn anew for each pass. The last position asked for is stored with its id, so a level
/// number keeps its level across restarts.
/// </summary>
public sealed class RandomIDShuffle
{
    public const string LAST_ID_VALUE_SAVE_KEY = "M_QZ_SHUFFLE_last_id_value_";
    public const string LAST_VALUE_SAVE_KEY = "M_QZ_SHUFFLE_last_value_";

    // The five levels of a biome stay together whenever the list allows it.
    private const int LevelPerCollection = 5;

    private readonly string _positionKey;
    private readonly string _valueKey;

    public RandomIDShuffle(string saveKey, int count)
    {
        (_positionKey, _valueKey) = (LAST_ID_VALUE_SAVE_KEY + saveKey, LAST_VALUE_SAVE_KEY + saveKey);
        IDS = [.. Enumerable.Range(0, count)];
        if (HasSave()) Load();
        else Shuffle();
    }

    public int Current { get; private set; }

    public int[] IDS { get; }

    public bool HasSave() => Prefs.Has(_positionKey) && Prefs.Has(_valueKey);

    public int Get(int position)
    {
        if (position != Current && position % IDS.Length == 0) Shuffle();
        Current = position;
        Save();
        return IDS[position % IDS.Length];
    }

    public void Save()
    {
        Prefs.Set(_positionKey, Current);
        Prefs.Save(_valueKey, IDS[Current % IDS.Length]);
    }

    public void Load()
    {
        Shuffle();
        var holder = Array.IndexOf(IDS, Prefs.GetInt(_valueKey));
        if (holder < 0) return;

        Current = Math.Max(0, Prefs.GetInt(_positionKey));
        var place = Current % IDS.Length;

        // The stored level keeps its place. Its whole block moves with it, so that the pass keeps its biomes whole; only a
        // pair that no order of blocks can hold (damaged, or saved with a list of another length) moves a single level.
        if (IsInBlocks && holder % LevelPerCollection == place % LevelPerCollection) SwapBlocks(holder, place);
        else Swap(IDS, holder, place);
    }

    private static int[] ShufflePlaces(int count)
    {
        int[] places = [.. Enumerable.Range(0, count)];
        MixWithoutRepeat(places);
        return places;
    }

    /// <summary>What came last does not come first, so nothing is played twice in a row.</summary>
    private static void MixWithoutRepeat(int[] ids)
    {
        var last = ids[^1];
        Mix(ids);
        if (ids[0] == last) Swap(ids, 0, ids.Length - 1);
    }

    private bool IsInBlocks => IDS.Length % LevelPerCollection == 0;

    /// <summary>Swaps the runs of five that hold the two places.</summary>
    private void SwapBlocks(int a, int b)
    {
        var (first, second) = (a - a % LevelPerCollection, b - b % LevelPerCollection);
        for (var i = 0; i < LevelPerCollection; i++) Swap(IDS, first + i, second + i);
    }

    private void Shuffle()
    {
        if (!IsInBlocks)
        {
            MixWithoutRepeat(IDS);
            return;
        }

        var blocks = ShufflePlaces(IDS.Length / LevelPerCollection);
        for (var i = 0; i < IDS.Length; i++)
            IDS[i] = LevelPerCollection * blocks[i / LevelPerCollection] + i % LevelPerCollection;
    }
}
