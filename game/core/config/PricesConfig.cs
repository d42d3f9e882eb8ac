namespace Modules.Tessaran.Data;

/// <summary>What units and tiles cost, and what a sale brings.</summary>
public sealed class PricesConfig
{
    /// <summary>The share of the next unit's price that a sale refunds.</summary>
    [Range(0d, 1d)] public float SellPriceDivider;

    /// <summary>The next unit costs this times the number of units bought.</summary>
    [Range(1, int.MaxValue)] public int MonsterPriceMultiplier;

    /// <summary>One entry per field width, from the narrowest up.</summary>
    [MinLength(2)] public List<TileWidthSet> TileWidthSet = [];

    public int UnitPrice(BoughtMonstersAmountPrefsManager bought) => Coins.Multiply(bought.Amount, MonsterPriceMultiplier);
}

/// <summary>The tiles of one field width.</summary>
public sealed class TileWidthSet
{
    [Range(MergeFieldWidth.Narrowest, 5)] public int Width;
    [Range(1, int.MaxValue)] public int OpenedTilesOnStart;

    /// <summary>The prices of the locked tiles in the order they are bought; the list repeats.</summary>
    [MinLength(1)] public int[] CellsPricesArray = [];

    public int NextTilePrice(int openTiles) =>
        CellsPricesArray[Math.Max(0, openTiles - OpenedTilesOnStart) % CellsPricesArray.Length];
}
