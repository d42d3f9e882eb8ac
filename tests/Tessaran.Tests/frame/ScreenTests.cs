/*
 * Checks screens that are requested by layer and id, and the chains of steps that bring them in.
 * StartScreens starts a world with three screens in two layers, and Request creates the signals,
 * steps once and returns the names of the active screens. Tests of a single chain skip those
 * systems: Chained builds a screen directly, and the test calls Show and Hide itself. Waiting
 * moves the sandbox's clock, so the checks fall at chosen moments within a chain.
 */
using UICoreECS.DefaultEntities;

namespace Tessaran.Tests;

public sealed class ScreenTests : FrameFixture
{
    /// <summary>
    /// Names follow the order of the children, in which higher layers come later and so lie on top.
    /// </summary>
    private string Shown => string.Join(' ', Screens.Children.Where(screen => screen.IsActive).Select(screen => screen.Name));

    [Fact]
    public void A_layer_shows_one_screen_made_once_and_higher_layers_lie_on_top()
    {
        StartScreens();

        Assert.Equal("1/0", Request((1, 0)));
        // Both requests are for layer 0 and the later one wins. 0/1 is listed before 1/0 although
        // it was made after it.
        Assert.Equal("0/1 1/0", Request((0, 0), (0, 1)));
        Assert.Equal("0/0", Request((0, 0), (1, ShowScreenTag.None)));
        // Layer 0 has no screen 7: the layer ends up empty, and this is the one warning counted
        // below.
        Assert.Equal("", Request((0, 7)));
        Assert.Equal(3, Screens.Children.Count);
        Assert.Single(Sandbox.Logged(LogLevel.Warning));
    }

    [Fact]
    public void Even_a_hidden_part_joins_the_world_and_a_wallet_label_is_right_from_its_first_frame()
    {
        Label label = null!;
        StartScreens(screen =>
        {
            // The label is hidden before the screen joins the world, so it would be missed if only
            // active parts were set up.
            label = UiRect.Of(screen.SceneObject).AddLabel("").Hidden();
            label.With(new WalletUI(WalletType.Player, label));
        });
        var wallets = AppContainer.Instance!.Component<WalletsFacade>();
        wallets.Player.Amount = 5;
        // Lets the change to 5 pass before any screen exists, so the label has to read the amount
        // itself when it appears.
        Sandbox.Step();

        Request((0, 0));
        Assert.Equal("5", label.Text);
        wallets.Player.Add(12_000);
        Sandbox.Step();
        Assert.Equal("12.0 K", label.Text);
    }

    [Fact]
    public void A_button_asks_for_its_screen()
    {
        StartScreens(screen =>
            UiRect.Of(screen.SceneObject).AddButton(Skins.GreenButton, 200, 80).With(new ShowScreenButton(1, 0)));
        Request((0, 0));

        Sandbox.Step(new FrameInput(Screen.Size / 2, Pressed: true, Released: true));

        Assert.Equal("0/0 1/0", Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chain_waits_in_real_time_and_a_hide_cuts_it_short(bool interrupted)
    {
        var root = Screens.AddChild("Screen");
        var (first, late) = (root.AddChild("First"), root.AddChild("Late"));
        first.IsActive = late.IsActive = false;
        var screen = Chained(root, new ActiveSwitcher(first), new SleepSwithcer(), new ActiveSwitcher(late));
        // Game time stands still, so only a wait in real time can ever end.
        Time.Scale = 0;

        screen.Show();
        Sandbox.Wait(0.4f);
        // The pause ends between 0.4 and 0.6 s. A hide at this point undoes the first step and
        // keeps the late one from coming.
        Assert.Equal((true, false), (first.IsActive, late.IsActive));
        if (interrupted) screen.Hide();
        Sandbox.Wait(0.2f);

        Assert.Equal((!interrupted, !interrupted), (first.IsActive, late.IsActive));
    }

    [Fact]
    public void A_slide_runs_from_marker_to_marker_and_turns_back_on_a_hide()
    {
        var root = Screens.AddChild("Screen");
        var (panel, away) = (root.AddChild("Panel").Transform, root.AddChild("Away", new Vector3(100, 0, 0)).Transform);
        var screen = Chained(root, new MoveScreenSwitch(panel, away, root.Transform));

        screen.Show();
        Sandbox.Wait(0.25f);
        // A quarter of the way from 100 to 0 after 0.25 s, which fits a steady slide of one
        // second. The hide turns back from here, and 1.1 s is ample for the return.
        Assert.Equal(75, panel.LocalPosition.X, 0.1);
        screen.Hide();
        Sandbox.Wait(1.1f);
        Assert.Equal(100, panel.LocalPosition.X, 0.1);
    }

    [Fact]
    public void An_animated_step_hands_over_in_its_end_pose_with_the_animator_off()
    {
        var root = Screens.AddChild("Screen");
        var (panel, late) = (root.AddChild("Panel"), root.AddChild("Late"));
        // The clip lasts 1 s but the step is given 0.3 s, so a height of 8 after 0.4 s shows that
        // the end pose was reached without playing at normal speed.
        var rise = AnimationClip.Once(1).Key(0, Pose.Rest).Key(1, Pose.Rest.Move("Panel", y: 8));
        var animator = root.Add(new Animator(new AnimatorController().State("In", rise)) { Enabled = false });
        late.IsActive = false;

        Chained(root, new UnityAnimScreenSwitch(animator, "In", animTime: 0.3f), new ActiveSwitcher(late)).Show();
        Sandbox.Wait(0.4f);

        Assert.Equal((8, true, false), (panel.Transform.LocalPosition.Y, late.IsActive, animator.Enabled));
    }

    private static ECSUIScreen Chained(SceneObject root, params AScreenSwitcher[] chain)
    {
        // Adds each step to the root as a component and keeps the result in the order given, which
        // is the order they run in.
        var screen = root.Add(new ECSUIScreen { ShowSwitchersChain = Array.ConvertAll(chain, root.Add) });
        // Initialized by hand with a world of its own, as no screen system creates this one.
        screen.Init(new World(), default, 0, 0);
        return screen;
    }

    private void StartScreens(Action<ECSUIScreen>? furnish = null)
    {
        // Bound before the world starts, so that its providers and the wallet labels can find it.
        AppContainer.Instance!.Bind(new WalletsFacade(3));
        var screens = new ScreensCollection(new(0, Entry(0, 0), Entry(0, 1)), new(1, Entry(1, 0)));
        Start(new UICoreSystemsProvider(Screens, screens), new CurrencyProvider());

        // The screen is built when the factory is called, not when the entry is made, and it is
        // furnished before it is handed over.
        ScreenIDEntry Entry(int layer, int id) => new(id, () =>
        {
            var screen = new SceneObject($"{layer}/{id}").Add(new ECSUIScreen());
            furnish?.Invoke(screen);
            return screen;
        });
    }

    /// <summary>
    /// Signals are created in the order given and handled in a single step, so requests for the
    /// same layer compete.
    /// </summary>
    private string Request(params (int Layer, int Id)[] requests)
    {
        foreach (var (layer, id) in requests) World.NewEntity(new ShowScreenTag(layer, id));
        Sandbox.Step();
        return Shown;
    }
}
