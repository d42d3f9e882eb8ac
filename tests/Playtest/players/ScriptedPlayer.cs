using System.Runtime.CompilerServices;
using Modules.Tessaran.Tutorial.UI;

namespace Tessaran.Playtest;

/// <summary>
/// Plays by what is on screen and only through the pointer. Every player dismisses dialogs and declines advertisements;
/// they differ in what they do with the board and in battle.
/// </summary>
public abstract class ScriptedPlayer(GameDriver game)
{
    private const float ReactionSeconds = 0.25f;
    private const int MostActions = 2400;

    private static readonly string[] WaysOn = ["Close ad", "Accept", "Resume", "Later", "Nice!", "No thanks"];

    protected GameDriver Game => game;

    /// <summary>Looks at the screen, does at most one thing, and takes a moment before looking again.</summary>
    public void Act()
    {
        var sight = new Sight();
        if (!TryTap(WayOn(sight)))
        {
            if (game.Any<BattleStepTag>()) Fight(sight);
            else if (!TryPrepare(sight)) TryTap(sight.Tappable<TTSButton>() ?? sight.Tappable("Fight"));
        }

        game.Wait(Math.Max(ReactionSeconds, game.FrameTime));
    }

    /// <summary>Plays on until <paramref name="goal"/> holds, which is looked at between actions.</summary>
    public void PlayUntil(Func<bool> goal, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        for (var actions = 0; !goal(); actions++)
        {
            if (actions == MostActions) throw new TimeoutException($"Played in vain for {what}");
            Act();
        }
    }

    /// <summary>Taps through end screens, dialogs and the map, up to a board that is ready for the next fight.</summary>
    public void ReachBoard() => game.WaitUntil(() => !TryTap(WayOn(new Sight())) && GameDriver.CanTap("Fight"), seconds: 60);

    /// <summary>Does one thing to the board; false when nothing is left to do before the fight.</summary>
    protected abstract bool TryPrepare(Sight sight);

    protected virtual void Fight(Sight sight) { }

    protected bool TryTap(Vector2? point)
    {
        if (point is not null) game.Tap(point.Value);
        return point is not null;
    }

    private static Vector2? WayOn(Sight sight) =>
        WaysOn.Select(sight.Tappable).FirstOrDefault(point => point is not null)
        ?? sight.Tappable<TutorialReinforcements>()
        ?? sight.Tappable<WorldMapStartLevelButton>()
        ?? sight.Tappable<WorldMapButton>();
}
