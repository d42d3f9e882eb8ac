/*
 * Takes each picture by starting a game of its own, bringing it to one state and letting the
 * studio snap it under a name. Start shows the launch itself; the other shots come in through
 * InLevel, which loads a veteran save and enters a level. Won and Lost then finish the round
 * through EndRound.
 */
namespace Tessaran.Playtest;

/// <summary>The start-up, the end screens, the dialogs and the placeholder advertisements.</summary>
internal static class RewardShots
{
    [Shot("start")]
    private static void Start(Studio studio)
    {
        using var game = new GameDriver(studio.Options);
        LocalMediation.Current.ConsentApplies = true;
        game.Wait(0.8f);
        studio.Snap("title");
        game.Wait(0.6f);
        studio.Snap("consent");
    }

    [Shot("won")]
    private static void Won(Studio studio)
    {
        using var game = InLevel(studio);
        EndRound(game, won: true, level: 0);
        studio.Snap("roulette");

        game.Tap("Claim");
        // The card has to be seen open first: the later wait for it to be null would otherwise
        // pass at once.
        game.WaitUntil(() => LocalMediation.Current.OpenCard is not null);
        game.Wait(1.2f);
        studio.Snap("advertisement");

        game.WaitUntil(() => LocalMediation.Current.OpenCard is null);
        game.Wait(0.4f);
        studio.Snap("paid");

        // Levels count from zero, so these are the fourth and fifth.
        foreach (var (level, name) in new[] { (3, "boss"), (4, "base") })
        {
            game.EnterNextRound();
            EndRound(game, won: true, level);
            studio.Snap(name);
            game.Tap("No thanks");
        }
    }

    [Shot("lost")]
    private static void Lost(Studio studio)
    {
        using var game = InLevel(studio);
        EndRound(game, won: false, level: 0);
        studio.Snap();
    }

    [Shot("dialog")]
    private static void Dialogs(Studio studio)
    {
        using var game = InLevel(studio);
        foreach (var (name, screen) in new[] { ("menu", ScreenIds.Menu), ("rate", ScreenIds.RateDialog) })
        {
            game.World.NewEntity(screen);
            game.Wait(0.6f);
            studio.Snap(name);
            game.World.NewEntity(screen with { ID = ShowScreenTag.None });
        }
    }

    [Shot("offers")]
    private static void Offers(Studio studio)
    {
        using var game = InLevel(studio);
        studio.Snap();
        UAdsFacade.ShowBanner();
        UAdsFacade.ShowMRECAds();
        // Plays one frame between asking for the banners and taking the picture.
        game.Step();
        studio.Snap("banners");
    }

    private static GameDriver InLevel(Studio studio)
    {
        var game = new GameDriver(Save.Veteran().In(studio.Options));
        game.EnterLevel();
        return game;
    }

    private static void EndRound(GameDriver game, bool won, int level)
    {
        // Written before the round ends, so that the ending reads this level and not the one from
        // the save.
        ProgressionInfo.CurrentLevel = level;
        game.EndRound(won, reward: 240);
        game.Wait(1.8f);
    }
}
