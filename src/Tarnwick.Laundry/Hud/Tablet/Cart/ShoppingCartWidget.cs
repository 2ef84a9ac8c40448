using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Orders.Checkout;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>
/// The cart beside the item cards: a line for every item with units in it, the total, a clear button and a buy button that
/// pays the whole cart at once and orders it as one delivery.
/// </summary>
public sealed class ShoppingCartWidget : Component
{
    /// <summary>The seconds between two units leaving the cart in <see cref="AnimateShipping"/>.</summary>
    public const float ShippingInterval = 0.1f;

    private readonly SoundEnum _buttonSuccesSound = SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL;
    private readonly SoundEnum _buttonFailSound = SoundEnum.INTERNET_SHOP_PURCHASE_FAILED;
    private readonly Dictionary<ItemCardData, ShoppingCartItemWidget> _itemWidgets = [];
    private readonly Dictionary<ItemCardData, ShoppingCardItemListener> _listeningDatas = [];
    private readonly List<Tween> _shipments = [];

    private ITabletStorageService _tabletStorageService;
    private IPrefabPool _prefabPool;
    private IPurchaseService _purchaseService;
    private IDeliveryService _deliveryService;
    private ISoundNode? _sourceNode;
    private bool _isPurchaseFailed;

    public required Template<ShoppingCartItemWidget> ItemWidgetPrefab { get; init; }
    public required SceneObject Root { get; init; }
    public required Label TotalPrice { get; init; }
    public required ProcessOrderButtonWidget BuyButton { get; init; }
    public required ButtonBehavior ClearButton { get; init; }

    /// <summary>The lines shown, in the order they appeared.</summary>
    public IReadOnlyDictionary<ItemCardData, ShoppingCartItemWidget> ItemWidgets => _itemWidgets;

    public IDeliveryService DeliveryService => _deliveryService;

    [Inject]
    public void Construct(
        ITabletStorageService tabletStorageService, IPrefabPool prefabPool, IPurchaseService purchaseService,
        Source<SoundEnum> source, IDeliveryService deliveryService)
    {
        (_tabletStorageService, _prefabPool, _purchaseService) = (tabletStorageService, prefabPool, purchaseService);
        _deliveryService = deliveryService;
        _sourceNode = source.GetSoundNode(this);
    }

    public void Initialize()
    {
        _tabletStorageService.ItemsCountChanged += OnTabletStorageChanged;
        ClearButton.Init(OnClearButtonPressed);
        BuyButton.Behavior.Init(OnBuyButtonPressed);
    }

    public void UpdateView()
    {
        ListenNewData();
        UpdatePrice();
        UpdateBuyButton();
    }

    public Transaction GetAddedItemsTransaction()
    {
        var total = Transaction.Coins(0);
        foreach (var data in GetAllAddedItems())
            total += data.Config.PackPrice * data.AddedCount.Value;
        return total;
    }

    public IEnumerable<ItemCardData> GetAllAddedItems() =>
        _tabletStorageService.GetAllItems().Values.Where(static data => data.AddedCount.Value > 0);

    /// <summary>
    /// Flies the icon of each unit of the given cards from the cart to the delivery panel, one unit after another every
    /// <see cref="ShippingInterval"/>, through a pause as well; hiding the cart cuts short whatever is still to fly.
    /// A purchase does not start it: the cart's goods come as boxes, and only the shop cells fly theirs.
    /// </summary>
    public void AnimateShipping(IEnumerable<ItemCardData> addedItems)
    {
        Vector2 from = new(Owner.Position.X, Owner.Position.Y);
        var to = _deliveryService.DeliveryPanel?.Owner;
        List<Tween> flights = [];
        foreach (var data in addedItems)
        {
            CreateProductDeliveryAnimSignal flight = new(data.Config.ItemView.Icon, from, to);
            for (var unit = 0; unit < data.AddedCount.Value; unit++)
                flights.Add(Tween.Delay(ShippingInterval).Then(() => SignalsHub.DispatchAsync(flight)));
        }

        _shipments.RemoveAll(static shipment => !shipment.IsRunning);
        _shipments.Add(Tween.Sequence([.. flights]).InRealTime().TiedTo(Owner));
    }

    protected override void OnDisabled()
    {
        foreach (var shipment in _shipments)
            shipment.Stop();
        _shipments.Clear();
    }

    protected override void OnDestroyed()
    {
        if (_tabletStorageService is not null)
            _tabletStorageService.ItemsCountChanged -= OnTabletStorageChanged;
    }

    private void OnTabletStorageChanged() => UpdateView();

    private void ListenNewData()
    {
        foreach (var data in _tabletStorageService.GetAllItems().Values)
        {
            if (_listeningDatas.ContainsKey(data))
                continue;

            var listener = new ShoppingCardItemListener(data);
            listener.Changed += OnItemChanged;
            _listeningDatas.Add(data, listener);
        }
    }

    private void OnItemChanged(ItemCardData data)
    {
        UpdatePrice();
        UpdateBuyButton();
        var count = data.AddedCount.Value;
        if (count != 0 && !_itemWidgets.ContainsKey(data))
            AddView(data);
        else if (count == 0 && _itemWidgets.Remove(data, out var line))
            _prefabPool.Despawn(line.Owner);
    }

    private void AddView(ItemCardData data)
    {
        var line = _prefabPool.Spawn(ItemWidgetPrefab, Root).Require<ShoppingCartItemWidget>();
        line.Owner.SiblingIndex = int.MaxValue;
        line.Initialize(data);
        _itemWidgets.Add(data, line);
    }

    private void UpdatePrice() => TotalPrice.Text = Figures.Price(GetAddedItemsTransaction());

    private void UpdateBuyButton()
    {
        var total = GetAddedItemsTransaction();
        var canBuy = GetAllAddedItems().Any() && _purchaseService.CheckPurchaseAvailable(total);
        BuyButton.SetState(canBuy ? ProcessOrderButtonState.Normal : ProcessOrderButtonState.Disabled);
    }

    private void OnClearButtonPressed()
    {
        _tabletStorageService.SwitchOffAllItems();
        _sourceNode?.Play(_buttonFailSound);
    }

    private void OnBuyButtonPressed()
    {
        _isPurchaseFailed = false;
        _purchaseService.TryPurchase(new(GetAddedItemsTransaction(), OperationType.ITEM_BUY), OnSuccess, OnFailed);

        // A refused purchase has said so with its own sound already.
        if (!_isPurchaseFailed)
            _sourceNode?.Play(_buttonSuccesSound);
    }

    private void OnSuccess()
    {
        _tabletStorageService.AddToDelivery(GetAllAddedItems());
        _tabletStorageService.SwitchOffAllItems();
    }

    private void OnFailed()
    {
        _isPurchaseFailed = true;
        _sourceNode?.Play(_buttonFailSound);
    }
}
