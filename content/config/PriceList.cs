/*
 * Reads the price file and checks each tile width set before GameContent keeps it, so a bad file
 * fails at load.
 */
namespace Tessaran.Content;

internal static class PriceList
{
    private const string File = "config/prices.json";

    public static PricesConfig Read(ContentFiles files)
    {
        var prices = files.Read<PricesConfig>(File);
        foreach (var (index, set) in prices.TileWidthSet.Index())
        {
            var field = $"TileWidthSet[{index}]";
            // Lets an index stand for a width: index 2 must hold Narrowest + 2, and a gap or a
            // wrong order fails here.
            ContentException.Require(set.Width == MergeFieldWidth.Narrowest + index, File, $"{field}.Width", set.Width,
                $"the widths must count up from {MergeFieldWidth.Narrowest}");
            ContentException.Require(set.CellsPricesArray.Min() > 0, File, $"{field}.CellsPricesArray", set.CellsPricesArray.Min(),
                "a tile must cost something");
        }

        return prices;
    }
}
