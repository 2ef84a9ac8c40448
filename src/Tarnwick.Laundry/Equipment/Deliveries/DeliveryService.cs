using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Ads;
using Tarnwick.Laundry.Framework.Ads.Flows;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Hud.Deliveries;
using Tarnwick.Laundry.Hud.Notices;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>
/// Times the order at the head of the queue and, when it falls due or is skipped, drops its boxes one by one in the zone.
/// The laundry's file lists every paid unit that is not yet in a saved box, so quitting at any moment loses nothing, and
/// marks the rest of an order whose boxes are landing as due, so that it does not wait again.
/// </summary>
public sealed class DeliveryService(
    IDeliveryQueueStorage queueStorage,
    IBoxesCreator boxesCreator,
    IItemHandler itemHandler,
    IItemConfigWrapper configs,
    ILaundryDataHandler laundryDataHandler,
    IEnergyService energyService,
    DeliveryTimeConfig timeConfig,
    DeliveryEnergyConfig energyConfig,
    IPlayerDataHandler sessionStore,
    MiniNoticeWrapper notices) : IDeliveryService, IContainerConstructable, IInitializable, ITickable, IDisposable
{
    public const string AdPlacement = "delivery_skip";
    public const float BoxInterval = 0.1f;

    /// <summary>The "Screens" phrase that answers an order, with the wait until it lands in its <c>{0}</c>.</summary>
    public const string OrderPlacedNotice = "loc_order_placed";

    // The butter of the notices that answer the player.
    private static readonly Color NoticeColour = Color.FromRgb(0xFFD166);

    private readonly Queue<DeliveryOrder> _queue = [];

    // Orders whose boxes are being made, each with the units that are not yet in a box.
    private readonly List<(DeliveryOrder Order, List<int> Left)> _arriving = [];
    private float _nextDeliveryTime;
    private bool _deliveryStarted;
    private bool _isAdPending;

    public DeliveryTimerWidget? DeliveryPanel { get; set; }

    /// <summary>The store of models on their way. Deliveries carry item ids, so nothing is put in it.</summary>
    public IDeliveryQueueStorage QueueStorage => queueStorage;

    public IItemHandler ItemHandler => itemHandler;

    public bool IsTiming => _deliveryStarted;

    /// <summary>The frame clock's scaled time at which the head falls due.</summary>
    public float NextDeliveryTime => _nextDeliveryTime;

    public void Initialize()
    {
        SignalsHub.AddListener<DeliveryOrderCreatedSignal>(OnOrderCreated);
        SignalsHub.AddListener<SkipCurrentDeliveryWithEnergySignal>(OnSkipWithEnergy);
        SignalsHub.AddListener<SkipCurrentDeliveryWithAdSignal>(OnSkipWithAd);
    }

    public void Dispose()
    {
        SignalsHub.RemoveListener<DeliveryOrderCreatedSignal>(OnOrderCreated);
        SignalsHub.RemoveListener<SkipCurrentDeliveryWithEnergySignal>(OnSkipWithEnergy);
        SignalsHub.RemoveListener<SkipCurrentDeliveryWithAdSignal>(OnSkipWithAd);
        SignalsHub.RemoveListener<AdCompletedSignal>(OnAdCompleted);
    }

    public IEnumerable<DeliveryOrder> GetItems() => _queue;

    public BoxView CreateImmediately(ItemModel item) => boxesCreator.Create(item.Id);

    public void RestoreQueue()
    {
        _queue.Clear();
        _deliveryStarted = false;
        laundryDataHandler.LeaveOutUnknownKinds(configs.Configs.ContainsKey);
        foreach (var order in laundryDataHandler.GetDeliveryQueue().Where(order => order.Items.Count > 0))
            _queue.Enqueue(order);
    }

    public void Tick()
    {
        if (!_queue.TryPeek(out var head))
            return;

        var now = Time.Elapsed;
        if (!_deliveryStarted)
        {
            StartTiming(head, now);
            return;
        }

        UpdateSkipEnergyButton(now);
        if (now > _nextDeliveryTime)
            FinishCurrentDelivery();
    }

    public int CalculateSkipEnergyAmount() => CalculateSkipEnergyAmount(Time.Elapsed);

    private int CalculateSkipEnergyAmount(float now) =>
        energyConfig.EnergyPerMinute * (int)MathF.Ceiling(Math.Max(_nextDeliveryTime - now, 0f) / 60f);

    private void UpdateSkipEnergyButton(float now) =>
        DeliveryPanel?.SkipEnergyButton.SetEnergyAmount(CalculateSkipEnergyAmount(now));

    // The order is answered at once with the wait until it lands, and one that comes first is timed from this moment, so
    // that the countdown shows while the tablet is still open.
    private void OnOrderCreated(DeliveryOrderCreatedSignal signal)
    {
        DeliveryOrder order = new() { Items = signal.Items, QueuePosition = _queue.Count };
        _queue.Enqueue(order);
        WriteQueue();
        var now = Time.Elapsed;
        if (!_deliveryStarted && _queue.Peek() == order)
            StartTiming(order, now);
        notices.ShowNotificate(OrderPlacedNotice, NoticeColour, DeliveryTimerWidget.Format(SecondsUntilArrival(order, now)));
    }

    private void StartTiming(DeliveryOrder head, float now)
    {
        _deliveryStarted = true;
        _nextDeliveryTime = now + timeConfig.WaitOf(head);
        SignalsHub.DispatchAsync(new DeliveryOrderAddedSignal(head, _nextDeliveryTime));
        UpdateSkipEnergyButton(now);
    }

    /// <summary>The head's time left, then the whole wait of each order after it up to this one.</summary>
    private float SecondsUntilArrival(DeliveryOrder order, float now)
    {
        var seconds = 0f;
        var isHead = true;
        foreach (var queued in _queue)
        {
            seconds += isHead && _deliveryStarted ? Math.Max(_nextDeliveryTime - now, 0f) : timeConfig.WaitOf(queued);
            isHead = false;
            if (queued == order)
                break;
        }

        return seconds;
    }

    private void OnSkipWithEnergy(SkipCurrentDeliveryWithEnergySignal signal)
    {
        if (!_deliveryStarted)
            return;

        var price = CalculateSkipEnergyAmount();
        if (price != 0 && energyService.TryUseEnergy(price))
            FinishCurrentDelivery();
    }

    private void OnSkipWithAd(SkipCurrentDeliveryWithAdSignal signal)
    {
        // A second press while the first advertisement plays would pay out one reward twice.
        if (!_deliveryStarted || _isAdPending)
            return;

        _isAdPending = true;
        SignalsHub.DispatchAsync(new ShowAdSignal(AdType.Rewarded, AdPlacement));
        SignalsHub.AddListenerOnce<AdCompletedSignal>(OnAdCompleted);
    }

    private void OnAdCompleted(AdCompletedSignal signal)
    {
        _isAdPending = false;
        if (signal is { PlacementId: AdPlacement, AdType: AdType.Rewarded, State: AdFlowState.Success } && _queue.Count > 0)
            FinishCurrentDelivery();
    }

    private void FinishCurrentDelivery()
    {
        var order = _queue.Dequeue();
        _arriving.Add((order, [.. order.Items]));
        CommitDelivery(order).Forget();
        WriteQueue();
        _deliveryStarted = false;
    }

    private async Routine CommitDelivery(DeliveryOrder order)
    {
        var left = _arriving.Find(each => each.Order == order).Left;
        foreach (var id in order.Items)
        {
            boxesCreator.Create(id);
            left.Remove(id);
            WriteQueue();

            // The box comes and its unit leaves the queue in one save, so that no launch finds the unit twice or not at all.
            sessionStore.SaveImmediately();
            await Wait.Seconds(BoxInterval);
        }

        _arriving.RemoveAll(each => each.Order == order);
        SignalsHub.DispatchAsync(new DeliveryArrivedSignal(order));
        SaveRequest.ForAll();
    }

    // What is left of an arriving order is written as due: the energy, the advertisement or the wait that paid for it is
    // already in the same save, so a relaunch lands the rest at once rather than making it wait a second time.
    private void WriteQueue()
    {
        List<DeliveryOrder> pending = [];
        foreach (var (_, left) in _arriving)
        {
            if (left.Count > 0)
                pending.Add(new() { Items = [.. left], QueuePosition = DeliveryOrder.Due });
        }

        laundryDataHandler.SetDeliveryQueue([.. pending, .. _queue]);
    }
}
