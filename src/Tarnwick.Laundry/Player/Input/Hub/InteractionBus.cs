/*
 * Keeps a list of subscriptions and calls those whose key and button type match a trigger. A Down
 * also starts the holds on its key, AdvanceHolds then counts them up frame by frame, and an Up
 * stops those that have not completed. The hold view is asked for only by subscriptions that show
 * it, so a scene without one can still use the others.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Input.Hub;

internal readonly record struct InteractionKey(InteractionType Type, InteractionSubtype Subtype);

/// <summary>Carries commands from buttons to whoever subscribed, and times the holds between a Down and its Up.</summary>
internal sealed class InteractionBus(Func<IInteractionHoldView> holdView)
{
    private readonly List<Subscription> _subscriptions = [];
    private int _nextSubscriptionId = 1;

    public int Subscribe(Action callback, InteractionKey key, InteractionButtonType buttonType, float holdTime, bool showHoldView)
    {
        var id = _nextSubscriptionId++;
        // A negative hold time becomes 0, and AdvanceHolds does not complete a hold of length 0.
        _subscriptions.Add(new(id, key, callback, buttonType, Math.Max(0f, holdTime), showHoldView));
        return id;
    }

    /// <summary>
    /// Delegates are equal when target and method are equal, so this can remove several
    /// subscriptions at once. A null callback matches none.
    /// </summary>
    public void Unsubscribe(Action? callback) => Remove(subscription => subscription.Callback == callback);

    public void UnsubscribeById(int id) => Remove(subscription => subscription.Id == id);

    public void Trigger(InteractionKey key, InteractionButtonType buttonType)
    {
        // Hold is something to subscribe to, not to trigger: it is reached through a Down and the
        // passing of time.
        if (buttonType == InteractionButtonType.Hold)
            return;

        foreach (var subscription in Matching(key, buttonType))
            subscription.Callback();

        if (buttonType == InteractionButtonType.Click)
            return;

        // The list is searched again after the callbacks, so a hold that a Down callback has just
        // subscribed starts with this same press.
        foreach (var hold in Matching(key, InteractionButtonType.Hold))
        {
            // Down and Up both reset the count, so time from an earlier, broken-off press does not
            // add to the next.
            hold.CurrentHold = 0f;
            hold.Active = buttonType == InteractionButtonType.Down;
            if (hold is { ShowHoldView: true, Active: true })
                holdView().StartTimer(hold.HoldTime);
            else
                HideViewOf(hold);
        }
    }

    public void AdvanceHolds(float seconds)
    {
        // Completed holds are gathered first, because their callbacks may change _subscriptions,
        // which must not happen while it is being walked.
        using var completed = BorrowedList<Subscription>.Take();
        foreach (var hold in _subscriptions)
        {
            // With a hold time of 0.5 and steps of 0.2, the count goes 0.2, 0.4, 0.6 and the hold
            // completes on the third step.
            if (hold.Active && (hold.CurrentHold += seconds) >= hold.HoldTime && hold.HoldTime > 0f)
                completed.Items.Add(hold);
        }

        foreach (var hold in completed.Items)
            Complete(hold);
    }

    private void Complete(Subscription hold)
    {
        // One press completes one length of hold: the longer ones on the same key are given up.
        foreach (var rival in Matching(hold.Key, InteractionButtonType.Hold))
            rival.Active = false;
        // The hold itself was among those made inactive, so it fires once per Down, even if the
        // button stays pressed.
        hold.Callback();
        HideViewOf(hold);
    }

    private void Remove(Predicate<Subscription> match)
    {
        // The Up that would have hidden the view no longer finds this subscription.
        foreach (var running in _subscriptions.FindAll(subscription => subscription.Active && match(subscription)))
            HideViewOf(running);
        _subscriptions.RemoveAll(match);
    }

    private void HideViewOf(Subscription hold)
    {
        // Checked before holdView is called, since that call resolves the view.
        if (hold.ShowHoldView)
            holdView().Cancel();
    }

    /// <summary>A copy, so that callbacks may subscribe and unsubscribe while it is walked.</summary>
    private List<Subscription> Matching(InteractionKey key, InteractionButtonType buttonType) =>
        _subscriptions.FindAll(subscription => subscription.Key == key && subscription.ButtonType == buttonType);

    /// <summary>
    /// Matching copies the list but not these objects, so setting Active or CurrentHold through a
    /// copy changes the stored subscription.
    /// </summary>
    private sealed record Subscription(
        int Id, InteractionKey Key, Action Callback, InteractionButtonType ButtonType, float HoldTime, bool ShowHoldView)
    {
        public float CurrentHold { get; set; }
        public bool Active { get; set; }
    }
}
