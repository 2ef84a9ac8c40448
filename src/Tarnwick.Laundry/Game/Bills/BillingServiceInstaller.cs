using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>Comes after <see cref="OrderInstaller"/>, whose orders it counts.</summary>
public sealed class BillingServiceInstaller : Installer
{
    public override void InstallBindings() => Container.Bind(new ClientAccounting(Container.Resolve<IOrderProcessor>()));
}
