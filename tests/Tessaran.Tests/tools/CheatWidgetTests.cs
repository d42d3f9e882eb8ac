/*
 * Works the cheat console's widgets through the game driver and checks what they change in the
 * game itself: coins, levels, tiles, cameras, screens. The constructor starts a game at level 2
 * with one robot on tile 0 and opens the console, and xUnit builds a new instance for each test,
 * so a test begins with the console open. The console covers the play buttons, so a test that taps
 * them closes it first. Dispose ends the game.
 */
using Modules.CameraUtils;
using Modules.Tessaran.CheatConsole.UI;
using UAds.Integrations.StandIn;
using static Tessaran.Playtest.GameDriver;

namespace Tessaran.Tests;

/// <summary>Every widget of the console, worked by pointer and keyboard in the running game.</summary>
public sealed class CheatWidgetTests : IDisposable
{
    /// <summary>
    /// DormantConsole.Register is what lets the opening gesture work. Without it the constructor's
    /// OpenConsole would show nothing and no widget could be reached.
    /// </summary>
    private readonly Game _game =
        Game.InLevel(Save.Veteran(level: 2).WithBoard(BoardUnit.Robot(0, tile: 0)), DormantConsole.Register);

    public CheatWidgetTests() => _game.OpenConsole();

    /// <summary>
    /// A lazy query, so each use looks at the cameras as they are at that moment.
    /// </summary>
    private IEnumerable<VirtualCamera> Cameras => _game.All<VirtualCamera>().Select(entity => entity.Get<VirtualCamera>());

    private IEnumerable<int> LiveCameras => Cameras.Where(camera => camera.Camera.Enabled).Select(camera => camera.id);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_coin_button_rests_between_payments_even_through_a_pause_and_the_death_of_all_tweens()
    {
        _game.PressCheat("100,000 coins");
        // This tap comes while the button still rests, so the total stays at 100,000 instead of
        // reaching 200,000.
        _game.Tap(Cheat<Button>("100,000 coins").Rect.ScreenRect.Center);
        Assert.Equal(100_000, _game.Coins);

        // A rest that was timed by a tween or by scaled time would never end after these two
        // lines, and the second payment would fail.
        Tweens.KillAll();
        Time.Scale = 0;
        _game.PressCheat("100,000 coins");
        Assert.Equal(200_000, _game.Coins);
    }

    [Fact]
    public void A_typed_level_is_loaded_within_bounds_and_never_saved_and_other_text_does_nothing()
    {
        (string Text, int? Level)[] cases =
            [("", null), ("x1", null), ("99999999999", null), (" +4 ", 3), ("-2147483648", 0), ("5000", 1024), ("1", 0)];
        // Typed levels count from 1 and the expected ones from 0, so " +4 " gives 3. Numbers out
        // of bounds are clamped: 5000 ends at 1024 and -2147483648 at 0, where taking 1 off before
        // clamping could wrap round to the upper bound. 99999999999 does not fit an int and counts
        // as other text.
        foreach (var (text, level) in cases)
        {
            var before = ProgressionInfo.CurrentLevel;
            _game.TypeCheat("Go to level", text);
            _game.PressCheat("Go to level");

            // For rejected text the wait has to run out, since only the signal's absence shows
            // that no level was loaded.
            Assert.Equal(level is not null, _game.TryWaitUntil(_game.Any<LevelSpawnedSignal>, 2));
            Assert.Equal(level ?? before, ProgressionInfo.CurrentLevel);
            _game.Wait(1.5f);
        }

        // The last jump left the current level at 0, yet the save still holds the 2 it started
        // with.
        Assert.Equal(2, Prefs.GetInt(ProgressionInfo.CURRENT_LEVEL_SAVE_KEY));
    }

    [Fact]
    public void A_jump_from_the_map_takes_the_camera_along()
    {
        _game.ReturnToMap(level: 2);
        _game.Wait(2);

        _game.TypeCheat("Go to level", "7");
        _game.PressCheat("Go to level");
        _game.Wait(3);

        Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(_game.TileOnScreen(0)));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.9f, 5)]
    public void The_field_is_rebuilt_at_the_chosen_width(float share, int width)
    {
        _game.SlideCheat("Field width", share);
        // The slider only picks the width; this press rebuilds the field.
        _game.PressCheat("Field width");
        _game.WaitUntil(_game.Any<LevelSpawnedSignal>);
        _game.Wait(1);

        // Tiles of one column share their X, so the distinct values count the columns whatever the
        // number of rows.
        Assert.Equal(width, _game.All<TileViewRef>().Select(tile => PositionOf(tile).X).Distinct().Count());
        _game.AssertBoardIsSound();
    }

    [Fact]
    public void The_switches_decide_what_is_bought_for_as_long_as_they_are_on()
    {
        // The save starts with no coins, so the purchase below needs these.
        _game.PressCheat("100,000 coins");
        _game.ChooseCheat("Only this level", "Lvl 9");
        // Choosing a level does not turn the switch on. Below, the level is chosen before its
        // switch is pressed and the kind after, and both orders must work.
        Assert.False(_game.Any<CertainLevelBuyOnlyCheat>());

        _game.PressCheat("Only this level");
        _game.PressCheat("Only this kind");
        _game.ChooseCheat("Only this kind", "Starship");
        _game.Tap("Close console");
        _game.Tap("Buy unit");

        // Long enough for that tap not to count toward the next gesture.
        _game.Wait(_game.Content.CheatConsole.ActivationEventDelay + 0.5f);
        // "Lvl 9" is level 8 here, because units count their levels from 0.
        Assert.Contains(_game.Board, unit => unit is { Type: CombatUnitType.Starship, Level: 8 });

        _game.OpenConsole();
        _game.PressCheat("Only this level");
        _game.PressCheat("Only this kind");
        Assert.False(_game.Any<CertainLevelBuyOnlyCheat>() || _game.Any<CertainUnitBuyOnlyCheat>());
    }

    [Fact]
    public void A_chosen_camera_films_at_once_and_only_the_battles_choice_lasts_into_the_battle()
    {
        Assert.Equal(["Default", "Merge 2", "Merge 3"], Cheat<Dropdown>("Merge camera").Options);
        Assert.Equal(["Default", "Gameplay 1", "Gameplay 3"], Cheat<Dropdown>("Battle camera").Options);

        _game.ChooseCheat("Battle camera", "Gameplay 3");
        _game.PressCheat("Battle camera");
        Assert.Equal([2], LiveCameras);

        _game.PressCheat("Merge camera");
        Assert.Equal([0], LiveCameras);

        _game.Tap("Close console");
        _game.Tap("Fight");
        // The merge camera was live last, but the battle returns to the camera chosen for it.
        Assert.Equal([2], LiveCameras);
    }

    [Fact]
    public void Each_offset_slider_moves_one_axis_of_the_battle_camera_and_resets_to_the_shipped_value()
    {
        var rig = Cameras.Single(camera => camera.id == 1).Camera;
        // A second, unused set of rigs supplies the expected offset, so the test holds no copy of
        // the shipped numbers.
        var shipped = CameraRigs.AddTo(new SceneObject("Untouched")).Cameras[1].Camera.FollowOffset;
        Assert.Equal(shipped, rig.FollowOffset);

        foreach (var (axis, name) in "XYZ".Index())
        {
            // A share of 1.1 lies past the end of the track, so the slider must stop at 15. That
            // is added to the shipped offset on one axis and leaves the other two alone.
            _game.SlideCheat($"Battle offset {name}", 1.1f);
            Assert.Equal(shipped + Vector3.Zero.WithElement(axis, 15), rig.FollowOffset);

            _game.PressCheat($"Battle offset {name}");
            Assert.Equal(shipped, rig.FollowOffset);
        }
    }

    [Fact]
    public void The_flat_projection_outlasts_a_level_change_until_it_is_switched_off()
    {
        _game.PressCheat("Orthographic");
        _game.ReloadLevel();
        Assert.True(Camera.Main.IsOrthographic);
        // The label reads "Off" while the flat projection is on: it names what the next press
        // does.
        Assert.Equal("Off", Cheat<Button>("Orthographic").SceneObject.GetInTree<Label>()!.Text);

        _game.PressCheat("Orthographic");
        Assert.False(Camera.Main.IsOrthographic);
    }

    [Fact]
    public void The_play_screens_hide_and_come_back()
    {
        _game.PressCheat("Play screens");
        Assert.True(FindElement("Coins") is null && FindElement("Fight") is null);

        _game.PressCheat("Play screens");
        _game.Tap("Close console");
        Assert.True(FindElement("Coins") is not null && CanTap("Fight"));
    }

    [Fact]
    public void The_ad_debugger_opens_over_the_console()
    {
        _game.PressCheat("Ad debugger");

        Assert.NotNull(LocalMediation.Current.OpenCard);
        Assert.False(IsConsoleOpen);
    }

    [Fact]
    public void A_coin_increaser_pays_for_a_click_on_its_element_and_wakes_the_buy_buttons()
    {
        _game.Tap("Close console");
        FindElement("Coins")!.SceneObject.Add(new CoinIncreaser()).Init(_game.World, default);

        _game.Tap("Coins");

        Assert.Equal(100_000, _game.Coins);
        Assert.True(_game.TryWaitUntil(() => CanTap("Buy unit"), 1));
    }
}
