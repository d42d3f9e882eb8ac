/*
 * Drives the analytics submitter chain from game start to log. Start puts factories in the
 * "UAnalytics/" resource folder and has AnalyticsFacade.Init run before the first scene; the
 * factories supply Stage decorators, which log their own names. Events go through workers and
 * their lines appear only in a later sandbox step, so a test submits, calls WaitForWorkers, steps,
 * and then reads the log.
 */
using UAnalytics.EventSubmitter;

namespace Tessaran.Tests;

public sealed class SubmitterChainTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void An_event_waits_for_a_frame_and_then_reaches_the_log_and_the_stages_by_their_order()
    {
        // Listed out of order, yet the log shows 1 before 5, so InitialisationOrder decides. At
        // the tie of 5 the asset comes before the template although it is listed last. The factory
        // on a child object adds no stage: "child" is absent from the expected lines.
        Start(OnTemplate("template 5", 5), OnTemplate("template 1", 1), OnTemplate("child", 0, onChild: true),
            new AssetFactory("asset 5") { InitialisationOrder = 5 });

        AnalyticsFacade.SubmitEvent("level_start", new Dictionary<string, object> { ["level_number"] = 3, ["won"] = true });
        AnalyticsFacade.WaitForWorkers();
        Assert.Empty(_sandbox.Logged(LogLevel.Info));

        _sandbox.Step();
        Assert.Equal(
            ["<color=teal>UAnalytics Event:</color> level_start \nArgs:\n[level_number | 3]\n[won | True]", "template 1",
                "asset 5", "template 5"],
            _sandbox.Logged(LogLevel.Info));
    }

    [Fact]
    public void No_event_of_a_burst_is_lost_and_an_error_only_delays_the_rest_by_a_frame()
    {
        Start();
        // Queued ahead of the events, the throwing action ends the first step's work: one error
        // and no event line. What stood behind it stays queued and runs in the next step.
        MainThreadDispatcher.Enqueue(() => throw new InvalidOperationException("Service down"));
        for (var i = 0; i < 200; i++) AnalyticsFacade.SubmitEvent($"event_{i}");
        AnalyticsFacade.WaitForWorkers();

        _sandbox.Step();
        Assert.Contains("Service down", Assert.Single(_sandbox.TakeErrors()));
        Assert.Empty(_sandbox.Logged(LogLevel.Info));

        _sandbox.Step();
        // Counting distinct lines keeps an event that is logged twice from standing in for a lost
        // one.
        Assert.Equal(200, _sandbox.Logged(LogLevel.Info).Distinct().Count());
    }

    [Fact]
    public void Senders_use_the_vocabulary_of_the_build_and_the_connection_of_the_moment()
    {
        Start(new EventCodesSO { EventCodes = new() { AdPropertyCodes = new() { Placement = "where" } } });

        // The network is back before the workers are awaited, yet the line must end in False, so
        // the value has to be taken when the event is sent.
        Device.Current.IsNetworkReachable = false;
        AdEventsTracker.OnRewardedAdsAvailable("shop", available: false);
        Device.Current.IsNetworkReachable = true;
        AnalyticsFacade.WaitForWorkers();
        _sandbox.Step();

        Assert.EndsWith(
            "[ad_type | rewarded]\n[where | shop]\n[result | not_available]\n[connection | False]",
            Assert.Single(_sandbox.Logged(LogLevel.Info)));
    }

    private static Template<SceneObject> OnTemplate(string name, int order, bool onChild = false) => () =>
    {
        var root = new SceneObject(name);
        (onChild ? root.AddChild("Child") : root).Add(new ComponentFactory(name) { InitialisationOrder = order });
        return root;
    };

    private void Start(params object[] resources) => _sandbox.Runtime.Start(new GameDefinition
    {
        ResourceFolders = new Dictionary<string, IReadOnlyList<object>> { ["UAnalytics/"] = resources },
        BeforeFirstScene = AnalyticsFacade.Init,
    });

    private sealed class Stage(string name) : EventSubmitterDecorator
    {
        public override void SubmitEvent(string eventCode, IReadOnlyDictionary<string, object>? args)
        {
            // The name is queued after the base call, so it is logged behind whatever that call
            // has already queued.
            base.SubmitEvent(eventCode, args);
            MainThreadDispatcher.Enqueue(() => Log.Info(name));
        }
    }

    private sealed class AssetFactory(string name) : ASOEventSubmitterDecoratorFactory
    {
        public override EventSubmitterDecorator CreateSubmitter() => new Stage(name);
    }

    private sealed class ComponentFactory(string name) : AMBEventSubmitterDecoratorFactory
    {
        public override EventSubmitterDecorator CreateSubmitter() => new Stage(name);
    }
}
