using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders;

/// <summary>Comes after the gameplay configuration and the equipment.</summary>
public sealed class OrderInstaller : Installer
{
    public required ExperienceSourceConfig OrderConfig { get; init; }

    public override void InstallBindings()
    {
        // The laundry's and the cafe's orders draw on the same tables of the laundry's level.
        var tables = new OrderGenerationConfigProvider(Container.Resolve<IOrderConfig>().OrderGenerationConfigs);
        var revenueProvider = new OrderRevenueProvider();
        Container.Bind(revenueProvider);
        Container.BindAll(Container.Create<LaundryOrderGenerator>(tables));
        var orders = Container.Create<LaundryOrderProcessor>();
        Container.Resolve<RankExperienceProvider>().AddExperienceSource(new OrderExperienceSource(orders, OrderConfig.Data));
        Container.Bind(orders);
        Container.Bind<OrderProcessor<LaundryOrder>>(orders);
        Container.Bind<IOrderProcessor>(orders);
        Container.Bind<ICheckoutOrderProcessor>(orders);
        Container.Bind(Container.Create<AutoOrderProcessor>());

        // Nobody orders at the cafe yet; its processor stands apart from the laundry's.
        var cafeOrders = Container.Create<CafeOrderGenerator>(tables);
        Container.Bind(new CafeOrderProcessor(new Lazy<IOrderGenerator<CafeOrder>>(cafeOrders)));

        // The registers are tracked from the first one the equipment sets up.
        Container.BindAll(Container.Create<CashRegisterHandler>());
        Container.BindAll(Container.Create<CheckoutSelfServiceHandler>());
    }
}
