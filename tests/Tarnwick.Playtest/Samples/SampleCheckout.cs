using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// The game's own checkout window and orders, with what each new customer wants written out by hand in place of the drawn
/// tables.
/// </summary>
public sealed class SampleCheckout
{
    private readonly Generator _generator = new();

    public SampleCheckout(Player player)
    {
        player.World.Scenes.Active.Container.Rebind<IOrderGenerator<LaundryOrder>>(_generator);
        Orders = player.See<LaundryOrderProcessor>();
        Revenue = player.See<OrderRevenueProvider>();
        Toggler = player.See<ICheckoutSelfServiceToggler>();
        Popup = player.See<IViewportHandler>().GetWindow<CheckoutSelfServicePopup>()
            ?? throw new InvalidOperationException("The game has no checkout window.");
    }

    public LaundryOrderProcessor Orders { get; }
    public OrderRevenueProvider Revenue { get; }
    public ICheckoutSelfServiceToggler Toggler { get; }
    public CheckoutSelfServicePopup Popup { get; }

    /// <summary>What the order earned, as it was recorded at its confirmation.</summary>
    public int? RevenueOf(IOrderOwner customer) =>
        Orders.GetOrder(customer) is { } order && Revenue.TryGet(order, out var revenue) ? revenue.GetCost() : null;

    /// <summary>Opens the checkout for a new customer who wants these machines and services.</summary>
    public Customer Serve(IReadOnlyList<WashingMachineType[]> machines, params ServiceEnum[] services)
    {
        var customer = new Customer();
        Place(customer, machines, services);
        Toggler.Open(customer);
        return customer;
    }

    /// <summary>The customer's order, pending, for these machines and services.</summary>
    public LaundryOrder Place(IOrderOwner customer, IReadOnlyList<WashingMachineType[]> machines, params ServiceEnum[] services)
    {
        _generator.Next = owner => new LaundryOrder(
            owner, new(), machines.Select(types => (IWashingMachineOrder)new WashingMachineOrder(types)),
            services.Select(service => new ServiceOrder(service)));
        return (LaundryOrder)Orders.CreateOrder(customer);
    }

    /// <summary>A customer without a body, who can stand in a register's queue.</summary>
    public sealed class Customer : IOrderOwner, IQueueable
    {
        public SceneObject Transform { get; } = SceneObject.Create("Customer");

        public void MoveTo(SceneObject newPoint) => Transform.Position = newPoint.Position;

        public void LookAt(SceneObject target) => Transform.LookAt(target.Position);
    }

    private sealed class Generator : IOrderGenerator<LaundryOrder>
    {
        public Func<IOrderOwner, LaundryOrder> Next { get; set; } = owner => new(owner, new(), [], []);

        public LaundryOrder GenerateOrder(IOrderOwner owner) => Next(owner);
    }
}
