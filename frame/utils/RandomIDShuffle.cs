/*
 * Deals from its own copy of the ids, reordered in place, with Current as the index. Mix and Swap
 * also serve the stored level shuffle.
 */
namespace Modules.Utils;

/// <summary>Deals ids in random order, and shuffles again when they run out.</summary>
public sealed class RandomIDShuffle
{
    public RandomIDShuffle(int count) : this(Enumerable.Range(0, count)) { }

    public RandomIDShuffle(IEnumerable<int> ids)
    {
        IDS = [.. ids];
        Shuffle();
    }

    public int Current { get; private set; }

    public int[] IDS { get; }

    public void Shuffle()
    {
        Mix(IDS);
        Current = 0;
    }

    public int Next()
    {
        // With three ids and Current at 2, this reshuffles and deals the new IDS[0].
        if (Current < IDS.Length - 1) Current++;
        else Shuffle();
        return IDS[Current];
    }

    internal static void Mix(int[] ids)
    {
        // Swapping only moves entries, so no id is lost or doubled.
        for (var i = 0; i < ids.Length; i++) Swap(ids, i, Chance.Below(ids.Length));
    }

    internal static void Swap(int[] ids, int a, int b) => (ids[a], ids[b]) = (ids[b], ids[a]);
}
