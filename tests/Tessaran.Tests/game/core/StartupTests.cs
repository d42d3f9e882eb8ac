/*
 * Follows the game from its title to the first level and checks what must be ready by then. The
 * launch tests drive a whole game through time and taps, with network and consent set on local
 * substitutes, and take a null Startup as the sign that the game proper has not begun. The last
 * test runs the remote configuration chain alone in a sandbox.
 */
using Modules.App;
using Modules.Tessaran.RemoteConfig;

namespace Tessaran.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_title_keeps_its_fixed_waits_and_then_leads_into_the_game_even_offline(bool online)
    {
        using var game = Game.Launch(edit: _ => Device.Current.IsNetworkReachable = online);

        // Both ends of the wait are pinned: nothing may have started at 2.17 seconds, and the
        // start must come within the next 0.15, online or offline.
        game.Wait(2.17f);
        Assert.Null(game.Startup);
        game.WaitUntil(() => game.Startup is not null, seconds: 0.15f);
        game.EnterLevel();

        Assert.Equal((60, false), (Device.Current.TargetFrameRate, Device.Current.VerticalSync));
        Assert.Equal(online ? 1 : 0, LocalSocialSdk.Current.Activations);
        Assert.Equal(!online, game.Log.Lines(LogLevel.Info).Contains("Failed to Initialize the Facebook SDK"));
        Assert.Equal(online, UAdsFacade.RewardedAvailable);
        // The second search runs only if the first finds nothing, so null means that neither ad is
        // on screen.
        Assert.Null(Game.FindElement("Banner ad") ?? Game.FindElement("Rectangle ad"));
    }

    [Fact]
    public void Where_consent_applies_the_game_waits_for_it_and_asks_only_once()
    {
        using var game = Game.Launch();
        LocalMediation.Current.ConsentApplies = true;

        // At 0.9 seconds the question is not up yet. Ten more seconds go far past the normal wait,
        // so a game still not started is held by the missing answer.
        game.Wait(0.9f);
        Assert.False(Game.CanTap("Accept"));
        game.Wait(10);
        Assert.Null(game.Startup);
        Assert.False(UAdsFacade.RewardedAvailable);

        game.Tap("Accept");
        Assert.True(LocalMediation.Current.HasUserConsent);
        // Consent does not start the game at once: 2.1 seconds later it is still on the title.
        game.Wait(2.1f);
        Assert.Null(game.Startup);
        game.EnterLevel();

        game.Relaunch();
        // Consent is made to apply again after the relaunch, and no Accept is tapped this time.
        // Entering the level therefore proves that the earlier answer was kept.
        LocalMediation.Current.ConsentApplies = true;
        game.EnterLevel();
        Assert.True(UAdsFacade.RewardedAvailable);
    }

    [Fact]
    public void Remote_configuration_goes_on_past_a_missing_or_failing_retriever()
    {
        using var sandbox = new Sandbox();
        var reached = false;

        var failing = new Retriever(() => throw new IOException());
        // Three cases in a row: a missing retriever, one that throws and one that works. Only the
        // last sets the flag, so it shows that both failures were passed over.
        new RemoteConfigRetrieversRunner(new(), null, failing, new Retriever(() => reached = true)).Retreive();

        Assert.True(reached);
        // Exactly three errors in this order: the missing entry is reported twice, both times at
        // index 0, and the throwing one once at index 1.
        Assert.Collection(sandbox.TakeErrors(),
            error => Assert.Contains("found null config at [0]", error),
            error => Assert.Contains("found error at [0]", error),
            error => Assert.Contains("found error at [1]", error));
    }

    private sealed class Retriever(Action retrieve) : IRemoteConfigRetriever
    {
        public void Retreive() => retrieve();
    }
}
