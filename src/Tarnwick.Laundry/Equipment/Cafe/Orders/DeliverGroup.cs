using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>
/// The cafe counter's places, shown only while a cafe order waits to be served. It passes on every change of any place, so
/// that the order's card can tick what lies there.
/// </summary>
public sealed class DeliverGroup : Component
{
    private CafeOrderProcessor? _processor;

    public event Action? OnDeliverUpdatedEvent;

    public required IReadOnlyList<ItemDeliverArea> DeliverAreas { get; init; }

    [Inject]
    public void Construct(CafeOrderProcessor processor)
    {
        _processor?.OnOrderStatusChangedEvent -= OnOrderStatusChanged;
        _processor = processor;
        processor.OnOrderStatusChangedEvent += OnOrderStatusChanged;
        DisableAll();
    }

    /// <summary>Takes every good off the counter and hides the places.</summary>
    public void DisableAll()
    {
        foreach (var area in DeliverAreas)
            area.Clear();
        Show(false);
    }

    /// <summary>The first place where nothing has been set down, or none.</summary>
    public IDeliverArea? TryGetFree()
    {
        foreach (var area in DeliverAreas)
        {
            if (!area.HasItem)
                return area;
        }

        return null;
    }

    /// <summary>The first place that previews or holds this good.</summary>
    public bool TryGetBy(ItemConfig config, [NotNullWhen(true)] out IDeliverArea? deliverArea)
    {
        foreach (var area in DeliverAreas)
        {
            if (area.Validate(config))
            {
                deliverArea = area;
                return true;
            }
        }

        deliverArea = null;
        return false;
    }

    /// <summary>The goods on the places in their order; a good being previewed counts as well as one set down.</summary>
    public IReadOnlyList<FoodEnum> GetAll()
    {
        List<FoodEnum> goods = [];
        foreach (var area in DeliverAreas)
        {
            if (area.ItemType != ItemType.NONE)
                goods.Add((FoodEnum)area.ItemType);
        }

        return goods;
    }

    protected override void OnCreated()
    {
        foreach (var area in DeliverAreas)
            area.OnItemUpdatedEvent += OnItemUpdated;
    }

    protected override void OnDestroyed()
    {
        _processor?.OnOrderStatusChangedEvent -= OnOrderStatusChanged;
        foreach (var area in DeliverAreas)
            area.OnItemUpdatedEvent -= OnItemUpdated;
    }

    // With several cafe orders, the latest change of any of them decides.
    private void OnOrderStatusChanged(IOrder order, OrderStatus status) => Show(status == OrderStatus.PENDING);

    private void OnItemUpdated() => OnDeliverUpdatedEvent?.Invoke();

    private void Show(bool isShown)
    {
        foreach (var area in DeliverAreas)
            area.Owner.SetActive(isShown);
    }
}
