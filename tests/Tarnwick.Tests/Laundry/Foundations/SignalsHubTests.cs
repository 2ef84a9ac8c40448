/*
 * Fixes the delivery rules of the static signals hub: an immediate dispatch calls the listeners
 * within the call, while a queued one waits until the Dispatcher in the scene drains the queue
 * during a step. The constructor adds that Dispatcher; each test then subscribes, dispatches,
 * steps the stage and compares what the listeners appended to _heard. Because the hub is static,
 * its state reaches beyond one test instance, and disposing the stage is what clears it.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class SignalsHubTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];

    public SignalsHubTests() => _stage.Root.Add(new Dispatcher());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void QueuedSignalsArriveInOneDrainInDispatchOrderAfterImmediateOnes()
    {
        SignalsHub.AddListener<Ping>(A);
        SignalsHub.AddListener<Pong>(_ =>
        {
            _heard.Add("pong");
            // Queued while the drain is running, yet expected in the same step, behind the signals
            // already waiting.
            SignalsHub.DispatchAsync(new Ping(4));
        });

        SignalsHub.DispatchAsync(new Ping(1));
        SignalsHub.DispatchAsync(new Pong());
        SignalsHub.DispatchAsync(new Ping(2));
        SignalsHub.DispatchSync(new Ping(3));
        _stage.Step();

        Assert.Equal(["A3", "A1", "pong", "A2", "A4"], _heard);
    }

    [Fact]
    public void ASignalNobodyKnowsIsDroppedAndOthersReachWhoIsSubscribedAtTheDrain()
    {
        // No one listens for Ping yet, so this signal is dropped at dispatch instead of waiting
        // for A.
        SignalsHub.DispatchAsync(new Ping(1));
        SignalsHub.AddListener<Ping>(A);
        SignalsHub.AddListener<Ping>(A);
        SignalsHub.DispatchAsync(new Ping(2));
        SignalsHub.DispatchAsync(new Ping(3));
        // A was added twice, so one removal leaves one subscription, and A hears each later signal
        // once.
        SignalsHub.RemoveListener<Ping>(A);
        // B joins after Ping 2 was queued and still hears it, since listeners are looked up at the
        // drain; as a one-time listener it misses 3.
        SignalsHub.AddListenerOnce<Ping>(B);
        _stage.Step();

        Assert.Equal(["A2", "B2", "A3"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DuringADeliveryTheRemovedAreSkippedAndTheAddedAreCalledLast(bool removesAll)
    {
        SignalsHub.AddListenerOnce<Ping>(_ =>
        {
            SignalsHub.AddListener<Ping>(B);
            // B is added before either removal, yet both cases expect it to hear 1: clearing all
            // listeners in mid-delivery takes out A but not the newcomer.
            if (removesAll)
                SignalsHub.RemoveAllListeners<Ping>();
            else
                SignalsHub.RemoveListener<Ping>(A);
        });
        SignalsHub.AddListener<Ping>(A);

        SignalsHub.DispatchSync(new Ping(1));
        SignalsHub.DispatchSync(new Ping(2));

        Assert.Equal(["B1", "B2"], _heard);
    }

    [Fact]
    public void AFailingListenerEndsTheDrainButLeavesTheHubInOrder()
    {
        // Throws ahead of A, so A misses 1, while Ping 2 stays queued for the next step.
        SignalsHub.AddListener<Ping>(ping => _ = ping.Number == 1 ? throw new InvalidOperationException("jammed") : 0);
        SignalsHub.AddListener<Ping>(A);
        SignalsHub.DispatchAsync(new Ping(1));
        SignalsHub.DispatchAsync(new Ping(2));
        _stage.Step();
        Assert.Equal(["jammed"], _stage.Log.TakeErrors());

        // B must be gone by the next drain, which shows that the failed delivery no longer counts
        // as running.
        SignalsHub.AddListener<Ping>(B);
        SignalsHub.RemoveListener<Ping>(B);
        _stage.Step();

        Assert.Equal(["A2"], _heard);
    }

    [Fact]
    public void SignalsQueuedBeforeDisposalReachOnlyTheOldListeners()
    {
        SignalsHub.AddListener<Ping>(A);
        SignalsHub.DispatchAsync(new Ping(1));
        // Ping 1 is still owed to A after this call, whereas B hears only what is queued later.
        SignalsHub.Dispose();
        SignalsHub.AddListener<Ping>(B);
        SignalsHub.DispatchAsync(new Ping(2));
        _stage.Step();

        Assert.Equal(["A1", "B2"], _heard);
    }

    [Fact]
    public void ARelaunchedGameInheritsNeitherListenersNorSignals()
    {
        SignalsHub.AddListener<Ping>(A);
        SignalsHub.DispatchAsync(new Ping(1));
        _stage.Dispose();

        using var relaunched = new Stage();
        relaunched.Root.Add(new Dispatcher());
        SignalsHub.DispatchSync(new Ping(2));
        relaunched.Step();

        Assert.Empty(_heard);
    }

    private void A(Ping ping) => _heard.Add($"A{ping.Number}");

    private void B(Ping ping) => _heard.Add($"B{ping.Number}");

    private readonly record struct Ping(int Number);

    private readonly record struct Pong;
}
