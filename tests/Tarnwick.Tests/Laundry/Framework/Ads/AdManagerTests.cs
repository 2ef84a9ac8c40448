/*
 * Follows advertisement requests from signal to answer against a scripted network. Open builds a
 * scene with the dispatcher, publisher and service installers and starts collecting answers; Ask
 * queues a request and steps once so that it is handled. The tests then play the network's part
 * through its channels, delivering, rewarding, closing or failing, and compare the collected
 * answers, the retry delays or the attribution log.
 */
using Tarnwick.Content.Application;
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Ads;
using Tarnwick.Laundry.Framework.Ads.Flows;
using Tarnwick.Laundry.Framework.Ads.Services;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Ads;

public sealed class AdManagerTests
{
    private const string Placement = "delivery_skip";

    private readonly ScriptedAdNetwork _network = new();
    private readonly List<AdCompletedSignal> _answers = [];

    /// <summary>
    /// Only a reward followed by closing counts as success. The case with both a failed display and
    /// a close makes sure that the second event adds no second answer.
    /// </summary>
    [Theory]
    [InlineData("reward close", AdFlowState.Success)]
    [InlineData("close", AdFlowState.Failed)]
    [InlineData("fail", AdFlowState.Failed)]
    [InlineData("fail close", AdFlowState.Failed)]
    public void ARewardedRequestIsAnsweredOnceEvenInALaterScene(string events, AdFlowState outcome)
    {
        using var stage = Open(new(new() { Ads = _network }));
        // The scene is opened a second time so that services surviving from the first, or built
        // twice, would show up as a missing or doubled answer.
        Open(stage);
        _network.Rewarded.Deliver();
        Ask(stage, AdType.Rewarded);
        // Showing the advertisement is not an answer yet; that comes with the events below.
        Assert.Empty(_answers);

        var channel = _network.Rewarded;
        Dictionary<string, Action> happenings =
            new() { ["reward"] = channel.Reward, ["close"] = channel.Close, ["fail"] = channel.FailToDisplay };
        foreach (var name in events.Split(' '))
            happenings[name]();
        stage.Step();

        Assert.Equal([new(AdType.Rewarded, Placement, outcome)], _answers);
    }

    [Fact]
    public void AnyFallsBackToAnInterstitialOnceThoseAreSwitchedOn()
    {
        using var stage = Open(new(new() { Ads = _network }));
        // Interstitials take no part until this call, so it must precede both the delivery and the
        // request.
        stage.Container.Resolve<IInterstitialServiceInstaller>().Install();
        _network.Interstitial.Deliver();

        Ask(stage, AdType.Any);
        _network.Interstitial.Close();
        stage.Step();

        // The rewarded channel was given nothing, so the request first reports it as not ready and
        // then goes on to the interstitial, which is answered when it closes.
        Assert.Equal(
            [new(AdType.Rewarded, Placement, AdFlowState.NotReady), new(AdType.Interstitial, Placement, AdFlowState.Success)],
            _answers);
    }

    [Fact]
    public void TheOfflineNetworkNeverHasAnAdvertisement()
    {
        using var stage = Open(new());
        List<ToastNotificationSignal> toasts = [];
        SignalsHub.AddListener<ToastNotificationSignal>(toasts.Add);
        // Gives loading ample time, so that not being ready cannot be blamed on asking too early.
        stage.Run(10f);

        Ask(stage, AdType.Rewarded);

        Assert.Equal([new(AdType.Rewarded, Placement, AdFlowState.NotReady)], _answers);
        Assert.Equal([new("Popups", "Toasts/adNotReady")], toasts);
        Assert.False(stage.Container.Resolve<IRewardedAdService>().IsReady);
    }

    [Fact]
    public void FailedLoadsAreRetriedLessAndLessOftenUntilOneSucceeds()
    {
        using var stage = Open(new(new() { Ads = _network }));

        // The delay doubles from 2 seconds and stays at 64. The query is lazy: each failure and
        // wait happens as the comparison reads the next element, so the order of the delays is the
        // order of the failures.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        _network.Rewarded.Deliver();
        // One successful load puts the delay back to its start.
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            var (requests, failedAt) = (_network.Rewarded.LoadRequests, stage.Machine.Clock.Seconds);
            _network.Rewarded.FailToLoad();
            // The limit of 70 seconds lies just above the longest delay, 64.
            stage.RunUntil("it tries again", () => _network.Rewarded.LoadRequests > requests, withinSeconds: 70f);
            // Time moves in whole frames, so the measured wait can run slightly over; rounding
            // removes that.
            return (int)Math.Round(stage.Machine.Clock.Seconds - failedAt);
        }
    }

    [Fact]
    public void EachImpressionIsReportedOnceWithThePublishersKey()
    {
        RecordedAttribution attribution = new();
        HeadlessMachine machine = new() { Ads = _network, Attribution = attribution };
        machine.Files[PublisherInstaller.FileName] = """{ "AttributionKey": "KEY" }""";
        using var stage = Open(new(machine));
        Open(stage);

        _network.Pay(0.0000125);

        // The whole log is compared, so opting in, connecting, subscribing or setting a store
        // would fail the test, as would a second session after the reopened scene. The amount has
        // to arrive without an exponent.
        Assert.Equal(["KEY", "ad_impression 0.0000125"], attribution);
    }

    private static void Ask(Stage stage, AdType type)
    {
        SignalsHub.DispatchAsync(new ShowAdSignal(type, Placement));
        stage.Step();
    }

    private Stage Open(Stage stage)
    {
        // Listeners of the previous scene are dropped first; otherwise reopening would leave
        // _answers subscribed twice and double each answer.
        SignalsHub.Dispose();
        stage.Open(root =>
        {
            root.Add(new Dispatcher());
            root.Add(new PublisherInstaller());
            root.Add(new ContainerConstructableInstaller(MarkedServices.MainMenu));
        });
        SignalsHub.AddListener<AdCompletedSignal>(_answers.Add);
        return stage;
    }

    /// <summary>
    /// Acts as both the service and its session, so the key and the later calls land in one list in
    /// the order they were made.
    /// </summary>
    private sealed class RecordedAttribution : List<string>, IAttributionService, IAttributionSession
    {
        public IAttributionSession SessionFor(string apiKey)
        {
            Add(apiKey);
            return this;
        }

        public void OptIn() => Add("opt in");

        public void Connect() => Add("connect");

        public void SubscribeToImpressions() => Add("subscribe");

        public void SetStore(string store) => Add(store);

        public void SendEvent(string name, string? value) => Add($"{name} {value}");
    }
}
