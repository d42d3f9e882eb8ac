/*
 * Checks when the secret gesture opens the cheat console and how single touches are recognised.
 * Three tests play gestures in a running game, with or without DormantConsole.Register; the last
 * calls the recogniser's GetEvent directly, without a level.
 */
using Modules.Tessaran.CheatConsole.Systems;
using static Modules.Tessaran.Data.CheatConsoleActivationEvents;
using static Tessaran.Playtest.GameDriver;

namespace Tessaran.Tests;

public sealed class ConsoleGestureTests
{
    [Fact]
    public void The_shipped_game_holds_the_console_but_never_shows_it_or_lets_it_catch_the_pointer()
    {
        using var game = Game.InLevel();

        game.OpenConsole();

        Assert.Single(game.All<CheatConsole>());
        // The set holds the console's whole subtree, so a single visible child would fail the
        // check.
        var console = ConsoleGroup.SceneObject.Tree().ToHashSet();
        Assert.DoesNotContain(new UiDrawList().OnScreen().ToArray(), item => console.Contains(item.Part.SceneObject));
        Assert.True(CanTap("Fight"));
        Assert.False(game.Any<AutoPlayerBrain>());
    }

    [Fact]
    public void The_gesture_opens_the_console_at_its_top_and_works_again_once_it_is_closed()
    {
        using var game = Game.InLevel(edit: DormantConsole.Register);
        game.OpenConsole();
        Assert.True(IsConsoleOpen);
        Assert.False(CanTap("Fight"));

        game.SlideCheat("Console opacity", 0);
        game.Tap("Close console");
        Assert.Equal(0, ConsoleGroup.Alpha);
        Assert.True(CanTap("Fight"));

        game.OpenConsole();
        // Opacity was slid to 0, yet the reopened console shows at 0.25, so it cannot be lost from
        // sight.
        Assert.Equal(0.25f, ConsoleGroup.Alpha, 3);
        Assert.True(CanTap("Add"));
    }

    [Fact]
    public void Only_the_whole_sequence_in_one_go_opens_it_and_a_near_miss_spoils_the_next_try()
    {
        using var game = Game.InLevel(edit: DormantConsole.Register);
        game.Content.CheatConsole.ActivationEvents = [Tap, SwipeUp];

        // The order of these calls matters. Tap and SwipeUp in separate calls do not add up, and
        // the near miss Tap, SwipeDown makes the correct sequence after it fail once.
        Assert.False(Opens(Tap));
        Assert.False(Opens(SwipeUp));
        Assert.False(Opens(Tap, SwipeUp, Tap));
        Assert.False(Opens(Tap, SwipeDown));
        Assert.False(Opens(Tap, SwipeUp));
        Assert.True(Opens(Tap, SwipeUp));

        bool Opens(params CheatConsoleActivationEvents[] gestures)
        {
            game.Gesture(gestures);
            return IsConsoleOpen;
        }
    }

    /// <summary>
    /// A movement of 250 is still a tap and 251 a swipe. Exact diagonals go to the next direction
    /// counterclockwise: up and right is SwipeUp, up and left is SwipeLeft. Two touches are a
    /// DoubleTap even when they move 300.
    /// </summary>
    [Theory]
    [InlineData(1, 250, 0, Tap)]
    [InlineData(1, 251, 0, SwipeRight)]
    [InlineData(1, 200, 199, SwipeRight)]
    [InlineData(1, 200, 200, SwipeUp)]
    [InlineData(1, -200, 200, SwipeLeft)]
    [InlineData(1, -200, -200, SwipeDown)]
    [InlineData(1, 200, -200, SwipeRight)]
    [InlineData(2, 300, 0, DoubleTap)]
    public void A_touch_is_named_by_its_length_and_direction(int touches, float x, float y, CheatConsoleActivationEvents expected)
    {
        var recogniser = new CheatConsoleInputSystem();
        new SystemGroup(new World()).Add(recogniser).Inject(new CheatConsoleConfig()).Init();

        // The touch starts away from the origin, so only the difference of the two points may
        // count.
        Assert.Equal(expected, recogniser.GetEvent(touches, new Vector2(10, 20), new Vector2(10 + x, 20 + y)));
    }
}
