/*
 * Runs the powerup lesson's system in a small scene and checks when it stops time, where its hand
 * points and what ends it. The constructor builds that scene: a camera, the overlay with the hand,
 * a battle step and three enemies. The tests then call Charge, which sends a level spawn and a
 * stored powerup in successive frames, and read the time scale, the hand and the preferences.
 */
using Modules.Tessaran.Tutorial.Systems;
using Modules.Tessaran.Tutorial.UI;

namespace Tessaran.Tests;

public sealed class StrikeTutorialTests : FrameFixture
{
    private static readonly Vector3 Foremost = new(2, 0, 20);

    /// <summary>
    /// The system is given this same object, so a test can still switch the tutorial off after the
    /// start.
    /// </summary>
    private readonly TutorialStepsConfig _config = new();
    private readonly UiRect _hand;

    public StrikeTutorialTests()
    {
        Scenes.Add(new SceneObject("Camera")).Add(new Camera { IsMain = true });
        Start(Provider((group, endFrame) =>
        {
            group.Inject(_config).Add(new PowerupDeployTutorialSystem(exectureOnLevel: 1));
            // Both signals last for one frame, so a second Charge counts as a new event.
            endFrame.OneFrame<LevelSpawnedSignal>().OneFrame<OnPowerupStoredSignal>();
        }));
        var overlay = UiRect.Of(Screens).AddTouchArea();
        _hand = overlay.AddHand().Rect;
        overlay.SceneObject.Add(new TutorialReinforcements(_hand.SceneObject, _hand)).Init(World, World.NewEntity());
        World.NewEntity<BattleStepTag>();
        // The foremost enemy has the lowest z, 20 against 30. The third ties with the second, and
        // the one created earlier is expected to win.
        foreach (var place in new[] { new Vector3(0, 0, 30), Foremost, Foremost with { X = -2 } })
        {
            var agent = new SceneObject("Enemy") { Transform = { Position = place } }.Add(new NavAgent());
            World.NewEntity(new CombatUnit { NavMeshAgent = agent }).Add<EnemyTag>();
        }

        // A scale other than 1 shows that the lesson brings back the former value instead of
        // setting the usual one.
        Time.Scale = 3;
    }

    [Fact]
    public void The_first_charge_stops_time_over_the_foremost_enemy_until_a_tap_and_never_again()
    {
        Charge(level: 1);
        // A narrow window moves the enemy on screen otherwise than the overlay, so the hand has to follow it.
        Screen.Resize(300, 960);
        Sandbox.Step();
        Assert.Equal(0, Time.Scale);
        Assert.InRange(Vector2.Distance(GameDriver.OnScreen(Foremost), _hand.Transform.Position.AsVector2()), 0, 0.1f);

        // The tap lands at (1, 1), away from the hand, because a tap anywhere ends the pause.
        Sandbox.Step(new FrameInput(Vector2.One, Pressed: true, Released: true));
        Assert.Equal((3, false), (Time.Scale, _hand.IsRunning));

        Charge(level: 1);
        Assert.Equal(3, Time.Scale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Other_levels_and_a_disabled_tutorial_never_pause(int level, bool enabled)
    {
        _config.Enabled = enabled;

        Charge(level);

        // The missing key shows that the lesson has not been recorded as given.
        Assert.Equal((3, false), (Time.Scale, Prefs.Has("tutorial_powerup_deploy")));
    }

    [Fact]
    public void The_automatic_player_taps_the_enemy_at_once()
    {
        World.NewEntity<AutoPlayerBrain>();

        Charge(level: 1);

        Assert.Equal(
            (3, Foremost), (Time.Scale, All<AutoPlayerScreenTapSignal>().Single().Get<AutoPlayerScreenTapSignal>().WorldPos));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_does_not_stay_stopped_when_the_round_ends_and_takes_the_screen_away(bool beforeTheCharge)
    {
        // One case charges while the screen is already hidden, the other hides it during the
        // pause.
        Screens.IsActive = !beforeTheCharge;
        Charge(level: 1);
        Screens.IsActive = false;
        Screens.IsActive = true;

        Assert.Equal((3, false), (Time.Scale, _hand.IsRunning));
    }

    private void Charge(int level)
    {
        ProgressionInfo.CurrentLevel = level;
        World.NewEntity<LevelSpawnedSignal>();
        Sandbox.Step();
        World.NewEntity<OnPowerupStoredSignal>();
        Sandbox.Step();
    }
}
