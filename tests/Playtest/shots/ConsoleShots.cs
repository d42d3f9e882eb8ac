/*
 * Films the cheat console in four stages, each working on what the one before it left open or
 * changed.
 */
namespace Tessaran.Playtest;

internal static class ConsoleShots
{
    [Shot("console")]
    private static void OpenConsole(Studio studio)
    {
        using var game = new GameDriver(Save.Veteran(coins: 500).In(studio.Options), DormantConsole.NewContent);
        game.EnterLevel();
        game.OpenConsole();
        Action[] stages =
        [
            () => { },
            () =>
            {
                game.PressCheat("Only this kind");
                game.TypeCheat("Go to level", "12");
                game.Tap(game.ScrollTo<Dropdown>("Only this level").Rect.ScreenRect.Center);
            },
            () =>
            {
                // Picks an entry of the dropdown that the previous stage opened.
                game.Tap("Lvl 3");
                game.SlideCheat("Battle offset Y", 0.8f);
                game.SlideCheat("Console opacity", 1);
            },
            () => game.SlideCheat("Console opacity", 0.2f),
        ];
        studio.Strip("", stages.Length, frame =>
        {
            // The strip has as many frames as there are stages, so the index stays in range.
            stages[frame]();
            game.Wait(0.3f);
        });
    }
}
