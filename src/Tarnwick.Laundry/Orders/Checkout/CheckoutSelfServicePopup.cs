/*
 * Runs one checkout from opening to confirm, reject or leave. The toggler's event drives it:
 * opening loads the order through ProcessOrder and shows the window, closing hides it. Machine
 * clicks go to MachinePanel, whose change event reaches OnMachineSelected, while service clicks
 * are priced at once; both paths refresh the revenue and the confirm button. While the window is
 * shown, reservation events re-read the stock, and chosen machines that are no longer free are
 * given back. Construct has to run before Init, and Init before the first opening.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Orders.Checkout.Machines;
using Tarnwick.Laundry.Orders.Checkout.Services;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>
/// Where the player serves the customer at the head of a register's queue: what the customer wants, the machines and services
/// that the laundry can give, the running revenue, and confirm or reject. It follows the checkout toggler and never opens itself.
/// </summary>
public sealed partial class CheckoutSelfServicePopup : Popup, ISingleWindow
{
    public const string REVENUE_FORMAT = Figures.MoneyFormat;

    private readonly SoundEnum _orderRefusalSound = SoundEnum.ORDERS_REFUSAL;
    private readonly SoundEnum _orderPlaceSound = SoundEnum.ORDER_PLACED_SUCCESFUL;

    private ICheckoutSelfServiceToggler _serviceToggler;
    private IItemHandler _itemHandler;
    private IServiceHandler _serviceHandler;
    private IItemConfigWrapper _wrapper;
    private ILocalWalletHandler _walletHandler;
    private ICheckoutOrderProcessor _orderProcessor;
    private ReserveService _reserveService;
    private WashMacineTypeContentConfig _typeContentConfig;
    private ISoundNode? _sourceNode;
    private Dictionary<WashingMachineType, WashingTypeContent> _typeContent = [];
    /// <summary>
    /// Made once in Init and refreshed in place, so that a machine keeps the same record from one
    /// order to the next.
    /// </summary>
    private WashingMachineCollection? _availableMachinesCollection;
    /// <summary>
    /// Starts from zero for each order and then moves by one machine's price at a time; a refresh
    /// does not sum it again, as it does _serviceRevenue.
    /// </summary>
    private Transaction _machineRevenue = Transaction.Coins(0);
    private Transaction _serviceRevenue = Transaction.Coins(0);
    private bool _isSubscribed;
    /// <summary>
    /// Set while Hide runs, because closing the toggler from there raises the event that calls Hide
    /// again.
    /// </summary>
    private bool _isHiding;

    public required WashingMachineElementGroup ClientMachineGroup { get; init; }
    public required ServiceShortElementGroup ClientServiceGroup { get; init; }

    /// <summary>Shown for an order without services.</summary>
    public required SceneObject EmptyService { get; init; }

    public required SelectedMachinePanel MachinePanel { get; init; }
    public required WashingMachineItemStack MachineItemStack { get; init; }
    public required ServiceElementGroup ServiceGroup { get; init; }

    /// <summary>Flies each chosen machine into the panel; without it the machine's icon shows there at once.</summary>
    public MachineAnimation? MachineAnimation { get; init; }

    public required ButtonBehavior RejectOrder { get; init; }
    public required Label MachineRevenueText { get; init; }
    public required Label ServiceRevenueText { get; init; }
    public required Label TotalRevenueText { get; init; }
    public required ProcessOrderButtonWidget ProcessOrderButtonWidget { get; init; }
    public required SceneObject WrongMachinesMessage { get; init; }
    public required SceneObject WrongServicesMessage { get; init; }

    public LaundryOrder? CurrentOrder { get; private set; }

    /// <summary>
    /// One instance serves the panel, the stack and the groups for every order; UpdateOrder empties
    /// and refills it.
    /// </summary>
    public LaundryOrderCheckoutModel Model { get; } = new();

    public Transaction MachineRevenue => _machineRevenue;
    public Transaction ServiceRevenue => _serviceRevenue;

    [Inject]
    public void Construct(
        ICheckoutSelfServiceToggler serviceToggler, IItemHandler itemHandler, IServiceHandler serviceHandler,
        IItemConfigWrapper wrapper, ILocalWalletHandler walletHandler, ICheckoutOrderProcessor processor,
        ReserveService reserveService, Source<SoundEnum> source, WashMacineTypeContentConfig typeContentConfig)
    {
        (_serviceToggler, _itemHandler, _serviceHandler, _wrapper) = (serviceToggler, itemHandler, serviceHandler, wrapper);
        (_walletHandler, _orderProcessor, _reserveService) = (walletHandler, processor, reserveService);
        _typeContentConfig = typeContentConfig;
        _sourceNode = source.GetSoundNode(this);
    }

    public override void Init()
    {
        base.Init();
        (_machineRevenue, _serviceRevenue) = (Transaction.Coins(0), Transaction.Coins(0));
        _typeContent = _typeContentConfig.Contents.ToDictionary(static content => content.Type);
        _availableMachinesCollection = new WashingMachineCollection(_wrapper, _typeContent);
        // Stays attached while the window is hidden, since this event is what opens it;
        // OnDestroyed detaches it. A second Init would attach it twice.
        _serviceToggler.OnStateToggledEvent += OnStateToggled;
        MachinePanel.Init(_sourceNode, Model);
        MachineAnimation?.Init(MachinePanel, MachineItemStack);
        ProcessOrderButtonWidget.Behavior.Init(OnOrderConfirmed);
        UpdateProcessOrderButtonState();
        RejectOrder.Init(OnOrderRejected);
    }

    public override void Show()
    {
        if (IsShowed)
            HideImmediate();
        SubscribeEvents();
        base.Show();
        RejectOrder.SetInteractive(true);
        UpdateProcessOrderButtonState();
    }

    /// <summary>
    /// However it is hidden (the back or pause key too), the checkout ends as by its back button, so that the register can serve
    /// again and the player is not left standing at it.
    /// </summary>
    public override void Hide()
    {
        if (_isHiding)
            return;

        _isHiding = true;
        try
        {
            // When the back or pause key hides the window, the toggler is still open and has to be
            // closed here. When the toggler's own closing led here, IsOpen is already false and
            // Leave is skipped.
            if (_serviceToggler.IsOpen)
                Leave();
            UnsubscribeEvents();
            base.Hide();
            RejectOrder.SetInteractive(false);
        }
        finally
        {
            // Reset even after an exception, or each later Hide would return at once.
            _isHiding = false;
        }
    }

    public void OnStateToggled(bool isOpen, IOrderOwner? owner)
    {
        if (!isOpen)
        {
            Hide();
            return;
        }

        if (owner is null || _orderProcessor.GetOrder(owner) is not LaundryOrder order)
            throw new InvalidOperationException("Invalid order type");

        ProcessOrder(order);
        Show();
    }

    public void OnOrderConfirmed()
    {
        // CurrentOrder outlives the closing, so the status check is what stops a second press from
        // confirming and paying again.
        if (CurrentOrder is not { } order
            || _orderProcessor.GetOrderStatus(order) is OrderStatus.COMFIRMED or OrderStatus.CONFIRMED_PARTIALLY)
        {
            return;
        }

        // What changed since the last look is shown first: the player confirms only what can still be given.
        if (GiveBackUnavailableMachines())
            return;

        // Sums the service revenue again, which OnOrderServiced pays into the wallet from within
        // ConfirmOrder.
        UpdateMachinesAndServices();
        if (!_orderProcessor.ConfirmOrder(order, MachinePanel.GetAllSelected(), ServiceGroup.GetAllSelected(), OnOrderServiced, true))
        {
            return;
        }

        _orderProcessor.AddRevenue(order, _machineRevenue + _serviceRevenue);
        _serviceToggler.Close();
    }

    public void OnOrderRejected()
    {
        if (CurrentOrder is not null)
            _orderProcessor.RejectOrder(CurrentOrder);
        _serviceToggler.Close();
    }

    /// <summary>
    /// Runs inside ConfirmOrder, before that returns, so it reads the service revenue of the
    /// selection being confirmed. A rejected status pays nothing.
    /// </summary>
    public void OnOrderServiced(OrderStatus status)
    {
        if (status == OrderStatus.REJECTED)
        {
            _sourceNode?.Play(_orderRefusalSound);
            return;
        }

        _sourceNode?.Play(_orderPlaceSound);
        _walletHandler.AddIncome(new Operation(_serviceRevenue, OperationType.INCOME));
    }

    /// <summary>
    /// Only moves the machine in or out of the panel; the price follows in OnMachineSelected
    /// through the panel's change event. A pick beyond the limit is ignored, while removing works
    /// at the limit too.
    /// </summary>
    public void OnMachineSlotClicked(bool isClicked, IMachineViewDTO view)
    {
        if (isClicked && MachinePanel.IsMax)
            return;

        if (isClicked)
            MachinePanel.Add(view);
        else
            MachinePanel.Remove(view);
        UpdateProcessOrderButtonState();
    }

    public void OnMachineSelected(bool isAdding, IMachineViewDTO view)
    {
        if (isAdding && MachinePanel.IsMax)
            return;

        var price = view.Config.Product.RevenueTransaction;
        // The price comes from the record's own config both ways, so giving a machine back takes
        // off what choosing it added: 30 coins in, 30 out.
        _machineRevenue = isAdding ? _machineRevenue + price : _machineRevenue - price;
        UpdateMachinesAndServices();
        UpdateRevenueInfo();
        UpdateProcessOrderButtonState();
    }

    /// <summary>A service that the customer did not ask for is sold at half price.</summary>
    public void OnServiceSlotClicked(bool isClicked, ItemConfig config)
    {
        // Besides the config, the price depends on the current order alone, so unpicking takes off
        // what picking added: an unordered service of 10 coins adds 5 and later subtracts 5.
        var price = ServicePrice(config);
        _serviceRevenue = isClicked ? _serviceRevenue + price : _serviceRevenue - price;
        UpdateRevenueInfo();
        UpdateProcessOrderButtonState();
        ClientServiceGroup.UpdateSelectedItems(ServiceGroup.GetAllSelected());
    }

    public void ProcessOrder(LaundryOrder order)
    {
        (_machineRevenue, _serviceRevenue) = (Transaction.Coins(0), Transaction.Coins(0));
        MachineItemStack.DeselectAll();
        ServiceGroup.DeselectAll();
        MachinePanel.DeselectAll();
        CurrentOrder = order;
        // Has to precede the refresh below, which hands the filled Model to the stack and the
        // service group.
        UpdateOrder(order);
        UpdateMachinesAndServices();
        UpdateRevenueInfo();
        UpdateProcessOrderButtonState();
    }

    public void UpdateOrder(LaundryOrder order)
    {
        Model.Reset();
        Model.CurrentOrder = order;
        Model.AvailableMachinesCollection = _availableMachinesCollection;
        // A customer's entry names programmes, not a model, so one placeholder config stands for
        // every wanted machine and the entry supplies the programmes.
        var anyMachine = _wrapper.GetPlaceholderOrDefault(ItemType.WASHING_MACHINE)
            ?? throw new InvalidOperationException("No item stands for a washing machine.");
        ClientMachineGroup.Init(
            order.WashingMachineOrders.Select(entry =>
                (entry, (IMachineViewDTO)new WashingMachineOrderDTO(anyMachine, entry.MachinesTypes, _typeContent))),
            Model, null, true, _sourceNode);
        // One choice for each entry: an order of three machines lets the player pick three.
        MachinePanel.SetMaxAmount(order.WashingMachineOrders.Count);

        List<ServiceViewDTO> services = [];
        foreach (var entry in order.ServiceOrders)
        {
            // A service without a placeholder config is left out, so EmptyService also shows for
            // an order whose services all lack one.
            if (_wrapper.GetPlaceholderOrDefault(TranslateTypeItemVsService.CastServiceToItem(entry.Service)) is { } config)
                services.Add(new ServiceViewDTO(config, new ServiceAmountProperty(entry.Service, 1), true, true));
        }

        ClientServiceGroup.Init(services);
        EmptyService.SetActive(services.Count == 0);
    }

    public void UpdateMachinesAndServices()
    {
        if (_availableMachinesCollection is null)
            return;

        // The order matters: the records are first matched to the machines that exist, then stale
        // picks are given back, and only then is the stack built.
        _availableMachinesCollection.UpdateExist(_itemHandler.GetAllModelsOf<WashingMachine>());
        GiveBackUnavailableMachines();
        MachineItemStack.Init(_availableMachinesCollection, OnMachineSlotClicked, MachinePanel.Exist, false, _sourceNode, Model);
        MachineItemStack.UpdateSelected();

        List<ServiceViewDTO> records = [];
        foreach (var amount in _serviceHandler.GetUnlockedAll([]))
        {
            var type = TranslateTypeItemVsService.CastServiceToItem(amount.ServiceEnum);
            if (_wrapper.GetPlaceholderOrDefault(type) is not { } config)
                continue;

            // Any one device of the type is enough, as the predicate accepts all; a service
            // without one is still listed, but marked as lacking it.
            var hasService = _itemHandler.GetFirstOf<IDeviceInteractive>(type, static _ => true) is not null;
            var fits = CurrentOrder?.ServiceOrders.Any(entry => entry.Service == amount.ServiceEnum) ?? false;
            records.Add(new ServiceViewDTO(config, amount, hasService, fits));
        }

        ServiceGroup.Init(records, Model, OnServiceSlotClicked, _sourceNode);
        ClientMachineGroup.UpdateStates();

        // A pick whose service has run out has dropped from the picker; its price goes with it.
        var picked = ServiceGroup.GetAllSelected();
        // Summed from zero rather than adjusted, so repeated refreshes give the same result. With
        // one ordered and one unordered pick of 10 coins each the sum is 15; a pick without a
        // record adds nothing.
        _serviceRevenue = records
            .Where(record => picked.Contains(record.AmountProperty.ServiceEnum))
            .Aggregate(Transaction.Coins(0), (sum, record) => sum + ServicePrice(record.Config));
        UpdateRevenueInfo();
        UpdateProcessOrderButtonState();
        ClientServiceGroup.UpdateSelectedItems(picked);
    }

    /// <summary>
    /// Gives back every chosen machine that is no longer free (reserved, running or broken since it was chosen, or gone);
    /// true when there was any.
    /// </summary>
    public bool GiveBackUnavailableMachines()
    {
        // Copied to a list first, because Remove changes the selection being read and the count is
        // needed afterwards.
        var stale = MachinePanel.GetSelectedViews().Where(view => !IsStillFree(view)).ToList();
        foreach (var view in stale)
            MachinePanel.Remove(view);
        if (stale.Count > 0)
            UpdateProcessOrderButtonState();
        return stale.Count > 0;
    }

    public void SetOrdersButtonsInteractive(bool isInteractive) => RejectOrder.SetInteractive(isInteractive);

    /// <summary>Closing the toggler hides the window.</summary>
    protected override void OnClickBack() => Leave();

    protected override void OnDestroyed()
    {
        UnsubscribeEvents();
        // Without this, a toggler that outlives the window would go on calling it. The toggler is
        // null when Construct never ran.
        _serviceToggler?.OnStateToggledEvent -= OnStateToggled;
    }

    /// <summary>The order stays pending, and its customer in the queue.</summary>
    private void Leave()
    {
        // Called from the back button, closing hides the window through the event before the mode
        // is switched; called from Hide, the nested Hide returns at once.
        _serviceToggler.Close();
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
    }

    /// <summary>
    /// The record's flags are tested first; the lookup by Guid then catches a machine that has
    /// gone, whose record the panel can still hold.
    /// </summary>
    private bool IsStillFree(IMachineViewDTO view) =>
        view is { IsBroken: false, IsReserved: false, IsUsing: false }
        && _itemHandler.GetView(view.Guid) is IDeviceInteractive device && LaundryOrderProcessor.CheckIsPlaced(device);

    private void SubscribeEvents()
    {
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        // Through this refresh, a chosen machine that is reserved during the checkout is given
        // back without waiting for the confirm button.
        _reserveService.OnEntityReservedEvent += UpdateMachinesAndServices;
        _reserveService.OnEntityUnreservedEvent += UpdateMachinesAndServices;
        MachinePanel.OnChangedEvent += OnMachineSelected;
    }

    private void UnsubscribeEvents()
    {
        if (!_isSubscribed)
            return;

        _isSubscribed = false;
        _reserveService.OnEntityReservedEvent -= UpdateMachinesAndServices;
        _reserveService.OnEntityUnreservedEvent -= UpdateMachinesAndServices;
        MachinePanel.OnChangedEvent -= OnMachineSelected;
    }
}
