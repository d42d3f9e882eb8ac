namespace Modules.Tessaran.Bosses;

public static class BossesExtensions
{
    /// <summary>
    /// A random index of the list that is not <paramref name="except"/>, if there is another; -1 for an empty list.
    /// </summary>
    public static int RandomExcept<T>(this IReadOnlyList<T> list, int except)
    {
        if (list.Count < 2) return list.Count - 1;

        var index = Chance.Below(list.Count);
        return index != except ? index : (except + 1) % list.Count;
    }
}
