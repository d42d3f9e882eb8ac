/*
 * Checks the values a player keeps between runs, and how they are written out and restored. Stored
 * values are set through Prefs under their raw keys, and creating a new facade or loader then
 * plays the part of the next run. Coins, level progress and the vibration switch are covered this
 * way. The last test is about the scaled render texture and how it is replaced.
 */
using Modules.ResolutionScalerRT;

namespace Tessaran.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The amount picks the form, not the rounded result: 99,999 is still below 100,000, so it
    /// keeps its decimal and reads 100.0 K.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10.0 K")]
    [InlineData(12_345, "12.3 K")]
    [InlineData(99_999, "100.0 K")]
    [InlineData(100_000, "100 K")]
    [InlineData(1_234_567, "1235 K")]
    public void Large_amounts_are_written_in_thousands(int amount, string text) => Assert.Equal(text, amount.To10K());

    [Fact]
    public void Coins_stop_at_the_largest_integer()
    {
        var wallets = new WalletsFacade(3);
        wallets.Player.Amount = 7;
        wallets.AddRoundReward(Coins.FromFloat(float.PositiveInfinity));
        // One more on top of the largest integer must not wrap round to a negative amount.
        wallets.AddRoundReward(1);
        wallets.TransitRewardToPlayer();

        // 2^30 * 5 is about 5.4 billion, past the limit of about 2.1 billion. The round reward is
        // still at the limit because handing it over doesn't empty it.
        int[] results =
            [wallets.RoundReward.Amount, wallets.Player.Amount, Coins.Multiply(1 << 30, 5), Coins.Multiply(int.MaxValue, 1.5f)];

        Assert.All(results, result => Assert.Equal(int.MaxValue, result));
        // 10.5 comes out as 10.
        Assert.Equal(10, Coins.Multiply(7, 1.5f));
    }

    [Fact]
    public void Only_the_players_coins_come_back_in_the_next_run()
    {
        var wallets = new WalletsFacade(3);
        (wallets.Player.Amount, wallets.RoundReward.Amount, wallets.OfflineEarnings.Amount) = (10, 20, 30);
        // Moves the 30 to the player, who then has 40. The 5 added afterwards stay in the offline
        // wallet and are gone in the next run.
        wallets.ConsumeOfflineEarnings();
        wallets.OfflineEarnings.Amount += 5;

        Assert.Equal([40, 0, 0], new WalletsFacade(3).Wallets.Select(wallet => wallet.Amount));
    }

    [Fact]
    public void Stored_values_that_no_play_writes_read_as_a_fresh_start()
    {
        Prefs.Set("qz_current_level", -3);
        Prefs.Set("c_wallet_0", int.MinValue);
        // Set to something other than 0, so the check passes only if the loader really overwrites
        // it.
        ProgressionInfo.CurrentLevel = 9;

        Scenes.Add(new SceneObject("Loader")).Add(new ProgressionInfoSaveDataLoader());

        Assert.Equal((0, 0), (ProgressionInfo.CurrentLevel, new WalletsFacade(3).Player.Amount));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_vibration_button_flips_the_stored_switch_and_haptics_obey_it(int? stored, bool startsOn)
    {
        // With null the key stays unset, and vibration starts on. Both 0 and 2 read as off.
        if (stored is { } value) Prefs.Set("vibro_enabled", value);
        Scenes.Add(new SceneObject("App")).Add(new AppContainer()).Bind(new VibroSettings());
        var root = Scenes.Add(new SceneObject("Switch"));
        var (on, off) = (root.AddChild("On"), root.AddChild("Off"));
        var button = root.Add(new VibroSwitchButton(on.Transform, off.Transform));
        var played = new List<HapticPreset>();
        Haptics.Played += played.Add;

        VibroSettings.Play(HapticPreset.Success);
        // Flips the switch between the two calls, so exactly one of them plays: the first if it
        // started on, the second if not.
        button.OnPointerDown(default);
        VibroSettings.Play(HapticPreset.Failure);

        Assert.Equal([startsOn ? HapticPreset.Success : HapticPreset.Failure], played);
        // The default of -1 would give away that nothing was stored.
        Assert.Equal((!startsOn, startsOn, startsOn ? 0 : 1), (on.IsActive, off.IsActive, Prefs.GetInt("vibro_enabled", -1)));
    }

    [Fact]
    public void The_scaled_picture_is_truncated_reaches_its_camera_and_replaces_the_one_before()
    {
        Screen.Resize(1080, 2340);
        var root = Scenes.Add(new SceneObject("Scaler"));
        var scaler =
            root.Add(new ResolutionScaler(new MobilePlatformBasedResolutionFactorProvider(0.333f), triggerOnAwake: true));
        var camera = root.Add(new Camera());
        root.Add(new ResolutionScalerCameraAttach(camera));

        // The scaler already made a picture when it was added, so this is the second one.
        scaler.ApplyResolutionFactor();

        // 1080 * 0.333 = 359.64 and 2340 * 0.333 = 779.22, both cut to whole pixels. The camera
        // still points to the first picture, now released, while ResultingTexture is the new one.
        Assert.Equal((359, 779, true), (camera.Target!.Width, camera.Target.Height, camera.Target.IsReleased));
        Assert.False(ResolutionScaler.ResultingTexture!.IsReleased);
    }
}
