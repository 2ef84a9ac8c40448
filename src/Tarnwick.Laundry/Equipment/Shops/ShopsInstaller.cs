using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>
/// Binds one strategy of each kind of shop counter and the relay that passes their previews on to the screens. It follows
/// the wallet, the equipment installer (the service and food stocks) and the tablet installer (the goods' flights).
/// </summary>
public sealed class ShopsInstaller : Installer
{
    public override void InstallBindings()
    {
        var device = new DeviceShopStrategy();
        var food = Container.Create<FoodShopStrategy>();
        var consumables = Container.Create<ConsumablesShopStrategy>();
        Container.Bind(device);
        Container.Bind(food);
        Container.Bind(consumables);
        Container.Bind<IProductStatusHandler>(new ProductStatusHandler(device, food, consumables));
    }
}
