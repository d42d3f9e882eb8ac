/*
 * Pairs each show request with the template that builds its screen, then groups the pairs by the
 * request's layer into the collection for the screens provider.
 */
namespace Tessaran.Content;

/// <summary>Which screen answers which request.</summary>
internal static class GameScreens
{
    public static ScreensCollection Collect(GameContent content)
    {
        (ShowScreenTag Request, Template<ECSUIScreen> Screen)[] screens =
        [
            (ScreenIds.BeforePlay, BeforePlayScreen.Build),
            (ScreenIds.Play, PlayScreen.Build),
            (ScreenIds.MergeOverlay, () => MergeScreen.Build(content)),
            (ScreenIds.RoundWon, () => WonScreen.Build(content)),
            (ScreenIds.RoundLost, LostScreen.Build),
            (ScreenIds.Map, MapScreen.Build),
            (ScreenIds.NewUnit, NewUnitScreen.Build),
            (ScreenIds.RateDialog, RateScreen.Build),
            (ScreenIds.Menu, MenuScreen.Build),
        ];

        // Only templates are stored, so no screen is built here. GroupBy keeps layers in order of
        // first appearance and entries in table order.
        return new ScreensCollection(
        [
            .. screens
                .GroupBy(entry => entry.Request.Layer, entry => new ScreenIDEntry(entry.Request.ID, entry.Screen))
                .Select(layer => new ScreenCollectionLayer(layer.Key, [.. layer])),
        ]);
    }
}
