namespace Modules.Tessaran.Data;

/// <summary>Looks tile prices up for the width of the field in play.</summary>
public static class TilePrices
{
    /// <summary>The price of one more tile for a field with <paramref name="openTiles"/>.</summary>
    public static int TilePrice(this PricesConfig prices, Filter<MergeField> field, int openTiles)
    {
        var widthIndex = field.Any ? field.Last.Get<MergeField>().CurrentWidthIndex : MergeFieldWidth.StoredIndex;
        return prices.TileWidthSet[Math.Clamp(widthIndex, 0, prices.TileWidthSet.Count - 1)].NextTilePrice(openTiles);
    }
}
