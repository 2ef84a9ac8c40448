/*
 * Keeps a queue of deliveries and counts down to the first one. Each change to the queue ends in
 * CheckDeliveryItems, which shows the window when the queue gains its first item and hides it when
 * the last one goes. OnUpdate drops the first item once its time has come, and the next one takes
 * its place.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Deliveries;

/// <summary>The countdown of the delivery under way, with the ways to skip it. It shows only while one is on its way.</summary>
public sealed class DeliveryTimerWidget : Window
{
    /// <summary>
    /// Kept in the order of adding and not sorted by FireTime; only the first item is timed.
    /// </summary>
    private readonly List<DeliveryTimerItem> _queue = [];
    private bool _isVisible;
    /// <summary>
    /// Starts at -1, which no running countdown gives, so the first one always writes its text.
    /// </summary>
    private int _shownSeconds = -1;

    public required Label TimerView { get; init; }

    /// <summary>Where a bought item flies to on its way to the delivery.</summary>
    public required SceneObject Panel { get; init; }

    public DeliverySkipEnergyButtonWidget SkipEnergyButton { get => field ??= Owner.Require<DeliverySkipEnergyButtonWidget>(); init; }

    public IReadOnlyList<DeliveryTimerItem> Queue => _queue;

    public bool IsVisible => _isVisible;

    [Inject]
    public void Construct(IDeliveryService deliveryService) => deliveryService.DeliveryPanel = this;

    public override void Init()
    {
        base.Init();
        HideImmediate();
        _isVisible = false;
        // Orders may have been added before Init, and the window has just been hidden, so the
        // queue is checked again to bring it back.
        CheckDeliveryItems();
    }

    public void AddOrder(DeliveryOrder order, float fireTime)
    {
        _queue.Add(new(order, fireTime));
        CheckDeliveryItems();
    }

    public void RemoveOrder(DeliveryOrder order)
    {
        _queue.RemoveAll(item => item.Order == order);
        CheckDeliveryItems();
    }

    public void RemoveTimerItem(DeliveryTimerItem item)
    {
        _queue.Remove(item);
        CheckDeliveryItems();
    }

    /// <summary>
    /// Overrides what the queue asks for, but only until the queue next changes. An immediate call
    /// is applied even when the state is the same, which also settles a window told to show or hide
    /// gradually.
    /// </summary>
    public void SetVisible(bool isVisible, bool immediately)
    {
        if (immediately)
            Toggle(isVisible, immediately: true);
        else if (isVisible != _isVisible)
            Toggle(isVisible, immediately: false);
        _isVisible = isVisible;
    }

    /// <summary>Minutes and seconds, the minutes unbounded: 100 minutes read "100:00".</summary>
    public static string Format(float remaining)
    {
        // For 125.7 seconds this gives 2 minutes, then floor(5.7) = 5 seconds: "02:05".
        var minutes = (int)MathF.Floor(remaining / 60f);
        var seconds = (int)MathF.Floor(remaining - 60f * minutes);
        return $"{minutes:00}:{seconds:00}";
    }

    protected override void OnUpdate()
    {
        if (_queue.Count == 0)
            return;

        var first = _queue[0];
        var remaining = first.FireTime - Time.Elapsed;
        // Leaves before Format can see a negative time: -0.5 would give -1 minutes and 59 seconds.
        // One item at most is dropped in a frame.
        if (remaining <= float.Epsilon)
        {
            RemoveTimerItem(first);
            return;
        }

        // The text changes once a second, and is built only then.
        var whole = (int)MathF.Floor(remaining);
        // Both parts of the text are rounded down, so 59.9 and 59.1 read alike and need no new
        // string.
        if (whole != _shownSeconds)
            TimerView.Text = Format(remaining);
        _shownSeconds = whole;
    }

    private void CheckDeliveryItems()
    {
        var shouldShow = _queue.Count > 0;
        if (shouldShow == _isVisible)
            return;
        Toggle(shouldShow, immediately: false);
        _isVisible = shouldShow;
    }

    /// <summary>
    /// Leaves _isVisible alone; each caller sets it afterwards.
    /// </summary>
    private void Toggle(bool show, bool immediately)
    {
        if (immediately)
        {
            if (show)
                ShowImmediate();
            else
                HideImmediate();
        }
        else if (show)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }
}
