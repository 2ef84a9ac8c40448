using Tarnwick.Content.Screens.Checkout;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// The checkout window in the running game, with orders written out by hand: each customer wants what it is given, and a
/// confirmation is judged by counting programmes, one chosen machine for each one wanted.
/// </summary>
public sealed class SampleCheckout
{
    public SampleCheckout(Player player)
    {
        Orders = new();
        var container = player.World.Scenes.Active.Container;
        container.Rebind<ICheckoutOrderProcessor>(Orders);
        Toggler = player.See<ICheckoutSelfServiceToggler>();
        Popup = container.Instantiate(CheckoutScreen.Template, player.World.Scenes.Active.Root.Find("Windows"));
        ((ViewportHandler)player.See<IViewportHandler>()).Register(Popup);
        Popup.Init();
    }

    public ScriptedOrders Orders { get; }
    public ICheckoutSelfServiceToggler Toggler { get; }
    public CheckoutSelfServicePopup Popup { get; }

    /// <summary>Opens the checkout for a new customer who wants these machines and services.</summary>
    public Customer Serve(IReadOnlyList<WashingMachineType[]> machines, params ServiceEnum[] services)
    {
        var customer = new Customer();
        Orders.Next = owner => new LaundryOrder(
            owner, new(), machines.Select(types => (IWashingMachineOrder)new WashingMachineOrder(types)),
            services.Select(service => new ServiceOrder(service)));
        Orders.CreateOrder(customer);
        Toggler.Open(customer);
        return customer;
    }

    public sealed class Customer : IOrderOwner
    {
        public SceneObject Transform { get; } = SceneObject.Create("Customer");
    }

    public sealed class ScriptedOrders(ScriptedOrders.Generator generator)
        : OrderProcessor<LaundryOrder>(new(() => generator)), ICheckoutOrderProcessor
    {
        public ScriptedOrders()
            : this(new Generator())
        {
        }

        /// <summary>The order that the next new customer places.</summary>
        public Func<IOrderOwner, LaundryOrder> Next { get => generator.Next; set => generator.Next = value; }

        public List<(IOrder Order, Transaction Revenue)> Revenues { get; } = [];

        public ValidationStatus ValidateMachines(
            IReadOnlyList<IWashingMachineOrder> entries, IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> selectedMachines)
        {
            if (selectedMachines.Count == 0)
                return ValidationStatus.SELECTED_DEVICE_ZERO;
            if (selectedMachines.Count != entries.Count)
                return ValidationStatus.COUNT_DEVICE_NOT_EQUAL;

            var wanted = entries.SelectMany(static entry => entry.MachinesTypes).CountBy(static type => type);
            var offered = selectedMachines.Values.SelectMany(static types => types).CountBy(static type => type).ToDictionary();
            return wanted.All(pair => offered.GetValueOrDefault(pair.Key) >= pair.Value)
                ? ValidationStatus.NONE
                : ValidationStatus.WASHING_TYPE_NOT_EQUAL;
        }

        public bool ValidateServices(IReadOnlyList<IServiceOrder> entries, IReadOnlyList<ServiceEnum> services) =>
            services.Count == entries.Count && entries.All(entry => services.Contains(entry.Service));

        public bool ConfirmOrder(
            LaundryOrder order, IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> selectedMachines,
            IReadOnlyList<ServiceEnum> selectedServices, Action<OrderStatus>? onOrderValidCallback, bool callValidation)
        {
            if (!HasOrder(order.Owner))
                return false;

            var status = ValidateMachines(order.WashingMachineOrders, selectedMachines) switch
            {
                ValidationStatus.NONE when ValidateServices(order.ServiceOrders, selectedServices) => OrderStatus.COMFIRMED,
                ValidationStatus.NONE or ValidationStatus.WASHING_TYPE_NOT_EQUAL => OrderStatus.CONFIRMED_PARTIALLY,
                _ => OrderStatus.REJECTED,
            };
            UpdateOrderStatus(order, status);
            onOrderValidCallback?.Invoke(status);
            return status != OrderStatus.REJECTED;
        }

        public void AddRevenue(IOrder order, Transaction revenue)
        {
            if (!Revenues.Exists(each => each.Order == order))
                Revenues.Add((order, revenue));
        }

        public sealed class Generator : IOrderGenerator<LaundryOrder>
        {
            public Func<IOrderOwner, LaundryOrder> Next { get; set; } = owner => new(owner, new(), [], []);

            public LaundryOrder GenerateOrder(IOrderOwner owner) => Next(owner);
        }
    }
}
