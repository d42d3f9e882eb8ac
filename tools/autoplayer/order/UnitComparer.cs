namespace Modules.Tessaran.GameUnit;

/// <summary>
/// Orders units by the place of their kind in a list, unless the later kind is well ahead in level: by two for neighbours
/// in the list, by three otherwise. That can run in circles, where the line-up is whatever the sort makes of them.
/// </summary>
public sealed class UnitComparer(params IEnumerable<CombatUnitType> sortingList) : IComparer<Unit>
{
    private readonly Dictionary<CombatUnitType, int> _keys = sortingList.Index().ToDictionary(at => at.Item, at => at.Index);

    public int Compare(Unit? x, Unit? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        if (BaseCompareBySortingList(x, y, out var orderX, out var orderY) == 0) return y.Level.CompareTo(x.Level);

        var lead = Math.Abs(orderX - orderY) == 1 ? 2 : 3;
        if (orderX > orderY) return x.Level - y.Level >= lead ? -1 : 1;
        return y.Level - x.Level >= lead ? 1 : -1;
    }

    private int BaseCompareBySortingList(Unit x, Unit y, out int orderX, out int orderY)
    {
        (orderX, orderY) = (_keys.GetValueOrDefault(x.Type, -1), _keys.GetValueOrDefault(y.Type, -1));
        if (orderX < 0) return 1;
        return orderY < 0 ? -1 : orderX.CompareTo(orderY);
    }
}
