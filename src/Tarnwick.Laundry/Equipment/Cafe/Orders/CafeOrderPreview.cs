using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>
/// The card over the cafe counter: the goods of the latest cafe order, each ticked while it lies on the counter. Once as many
/// goods lie there as were ordered the order is judged; a confirmed one pays the goods' revenue, and either way the card and
/// the counter are cleared.
/// </summary>
public sealed class CafeOrderPreview : ElementGroup<CafeItemSlot>
{
    /// <summary>The card has room for this many goods.</summary>
    public const int Slots = CafeOrderGenerator.CardSlots;

    private readonly Dictionary<ItemType, ItemProduct> _products = [];
    private CafeOrderProcessor? _orderProcessor;
    private IItemConfigWrapper? _configWrapper;
    private ILocalWalletHandler? _handler;
    private CafeOrder? _order;
    private DeliverGroup? _deliverGroup;

    /// <summary>The order on show, or none.</summary>
    public CafeOrder? Order => _order;

    [Inject]
    public void Construct(CafeOrderProcessor orderProcessor, IItemConfigWrapper configWrapper, ILocalWalletHandler handler)
    {
        _products.Clear();
        Init(Slots);
        DisableAll();
        _orderProcessor?.OnOrderCreatedEvent -= OnOrderCreated;
        (_orderProcessor, _configWrapper, _handler) = (orderProcessor, configWrapper, handler);
        _orderProcessor.OnOrderCreatedEvent += OnOrderCreated;
    }

    public void Init(DeliverGroup deliverGroup)
    {
        _deliverGroup?.OnDeliverUpdatedEvent -= OnDeliverUpdated;
        _deliverGroup = deliverGroup;
        deliverGroup.OnDeliverUpdatedEvent += OnDeliverUpdated;
    }

    public void ToDefault() => DisableAll();

    public override void UpdateContent()
    {
        DisableAll();
        if (_order is null || _configWrapper is null)
            return;

        foreach (var (index, good) in _order.FoodsInOrder.Index())
        {
            var config = _configWrapper.GetFirstOrNull(config => config.Type == (ItemType)good.Food);
            if (config is not null)
                CacheProduct(config);

            var slot = GetOrCreateElement(index);
            slot.Init(good, config?.ItemView.ItemName ?? "", config?.ItemView.Icon);
            slot.ToggleCheckbox(false);
        }
    }

    protected override void OnDestroyed()
    {
        _orderProcessor?.OnOrderCreatedEvent -= OnOrderCreated;
        _deliverGroup?.OnDeliverUpdatedEvent -= OnDeliverUpdated;
    }

    private void OnOrderCreated(IOrder order)
    {
        if (order is not CafeOrder cafeOrder)
            return;

        _order = cafeOrder;
        UpdateContent();
    }

    // A good lying on the counter ticks one slot of its kind; the order is judged once the count is right.
    private void OnDeliverUpdated()
    {
        if (_order is null || _deliverGroup is null)
            return;

        var lying = _deliverGroup.GetAll();
        List<FoodEnum> unmatched = [.. lying];
        foreach (var slot in Elements)
            slot.ToggleCheckbox(unmatched.Remove(slot.Food));

        if (lying.Count == _order.FoodsInOrder.Count)
            _orderProcessor?.ConfirmOrder(_order, lying, OnOrderCallback);
    }

    private void OnOrderCallback(OrderStatus status)
    {
        if (status == OrderStatus.COMFIRMED && _order is not null)
            AddRevenue(_order);

        DisableAll();
        _deliverGroup?.DisableAll();
        _order = null;
    }

    private void AddRevenue(CafeOrder order)
    {
        var total = Transaction.Coins(0);
        foreach (var good in order.FoodsInOrder)
        {
            if (_products.TryGetValue((ItemType)good.Food, out var product))
                total += product.RevenueTransaction;
        }

        if (total.GetCost() > 0)
            _handler?.AddIncome(new(total, OperationType.INCOME));
    }

    private void CacheProduct(ItemConfig config)
    {
        if (config.DataConfig is FoodDataConfig { Product: { } product })
            _products[config.Type] = product;
    }
}
