using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders;

public sealed class OrderInstaller : Installer
{
    public required ExperienceSourceConfig OrderConfig { get; init; }

    public override void InstallBindings()
    {
        var orders = Container.Create<OrderProcessor<LaundryOrder>>();
        Container.Resolve<RankExperienceProvider>().AddExperienceSource(new OrderExperienceSource(orders, OrderConfig.Data));
        Container.BindAll(orders);
    }
}
