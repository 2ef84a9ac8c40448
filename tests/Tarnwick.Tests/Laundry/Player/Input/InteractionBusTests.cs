/*
 * Checks how the input hub passes triggers to subscribers and times holds. Send plays a button
 * phase into the hub and lets time pass, while handlers note themselves in the shared list. Holds
 * are timed by the hub from Down until Up, and InputStage's ShownHold tells what the hold view was
 * given.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Player.Input.Hub;
using static Tarnwick.Laundry.Player.Input.Hub.InteractionButtonType;

namespace Tarnwick.Tests.Laundry.Player.Input;

public sealed class InteractionBusTests : IDisposable
{
    private readonly InputStage _input = new();
    private readonly List<string> _heard = [];

    private IInputController Hub => _input.Hub;

    public void Dispose() => _input.Dispose();

    [Fact]
    public void ATriggerReachesThoseWhoWereSubscribedToItsKeyAndPhase()
    {
        // This handler removes Twice while the first Click is being delivered. Both subscriptions
        // still get that Click, and the second Click finds neither, so the word is heard twice in
        // all.
        Hub.Subscribe(() => Hub.Unsubscribe(Twice), buttonType: Click);
        Hub.Subscribe(Twice, buttonType: Click);
        Hub.Subscribe(Twice, buttonType: Click);
        Hub.UnsubscribeById(Hub.Subscribe(() => _heard.Add("gone"), buttonType: Click));
        Hub.Subscribe(() => _heard.Add("down"));
        Hub.Subscribe(() => _heard.Add("tablet"), InteractionType.Tablet, buttonType: Click);
        Hub.SubscribeHold(() => _heard.Add("hold"));

        Send(Click);
        Send(Click);
        // A Hold phase sent from outside does not complete a SubscribeHold, even after a second's
        // wait.
        Send(Hold, thenWait: 1f);
        Assert.Equal(["twice", "twice"], _heard);

        void Twice() => _heard.Add("twice");
    }

    [Fact]
    public void AnUnbrokenPressCompletesTheShortestHoldOnceEvenInAPause()
    {
        Time.Scale = 0f;
        Hub.SubscribeHold(() => _heard.Add("long"), holdTime: 1f, showHoldView: false);
        // A hold time of zero never fires, and does not count as the shortest either: the view is
        // given 0.5, the time of the hold subscribed with defaults.
        Hub.SubscribeHold(() => _heard.Add("never"), holdTime: 0f, showHoldView: false);
        Hub.SubscribeHold(() => _heard.Add("short"));

        Send(Down, thenWait: 0.4f);
        Assert.Equal(0.5f, _input.ShownHold);
        Send(Up, thenWait: 1f);
        // Two presses of 0.4 seconds exceed 0.5 together, yet the Up between them starts the count
        // afresh.
        Send(Down, thenWait: 0.4f);
        Assert.Empty(_heard);

        // The press now lasts 3.4 seconds, enough for the one-second hold as well, but only the
        // shortest completes, and only once.
        _input.Stage.Run(3f);
        Assert.Equal(["short"], _heard);
        Assert.Null(_input.ShownHold);
    }

    [Fact]
    public void AHoldThatIsUnsubscribedMidwayTakesItsRingAway()
    {
        var id = Hub.SubscribeHold(() => _heard.Add("hold"));
        Send(Down, thenWait: 0.2f);
        // The button is still down and no frame follows, so removing the subscription itself must
        // clear the view.
        Hub.UnsubscribeById(id);
        Assert.Null(_input.ShownHold);
    }

    private void Send(InteractionButtonType phase, float thenWait = 0f)
    {
        Hub.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, phase);
        _input.Stage.Run(thenWait);
    }
}
