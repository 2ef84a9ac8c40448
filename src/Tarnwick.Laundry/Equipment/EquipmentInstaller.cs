/*
 * Builds the equipment services by hand in order of need and binds them in the container for
 * others to resolve. Unlocks and item strategies come first, then the item handler, the warehouse
 * and the service handler, which takes the items and unlocks. The saved warehouse and cafe data
 * are handed their live handlers along the way, so the aggregator that holds them must be bound
 * before this runs.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Registry.Strategies;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Orders.Services;

namespace Tarnwick.Laundry.Equipment;

/// <summary>Composes the item registry and the services around it. It comes after the data and before the environment.</summary>
public sealed class EquipmentInstaller : Installer
{
    private const int RepairAmount = 10;
    private const float WearPerCycle = 10f;

    public required UnlockableContentConfig UnlockableContent { get; init; }

    public required WashMacineTypeContentConfig WashingTypeContent { get; init; }

    public override void InstallBindings()
    {
        var unlocks = Container.Create<ContentUnlockService>(UnlockableContent);
        Container.Bind<IContentUnlockService>(unlocks);

        // The strategies are bound before ItemHandler is created, so the container already has
        // them when it builds it.
        BindStrategies();
        var items = Container.Create<ItemHandler>();
        Container.BindAll(items);
        Container.Bind(WashingTypeContent);

        var warehouse = Container.Create<Warehouse>();
        Container.BindAll(warehouse);
        Container.Bind(new DeviceBreaker(items, WearPerCycle));

        // These two go straight to ServiceHandler and are not bound, so nothing else can resolve
        // them from the container.
        IDeviceCastStrategy[] deviceServices = [new DryerAsServiceStrategy(), new IroningBoardAsServiceStrategy()];
        var services = Container.Create<ServiceHandler>(items, unlocks, deviceServices);
        // WarehouseData takes all three objects, so this has to follow the creation of the last of
        // them.
        Container.Resolve<IReadonlyAggregator>().GetData<WarehouseData>().Init(items, warehouse, services);

        Container.Bind<IServiceHandler>(services);
        Container.Bind<IMoneyIncreaser, MoneyIncreaser>();
        Container.Bind(new ReserveService());
        Container.Bind(new ItemRepairer(RepairAmount));

        // Shares the one unlock service made above, so food and laundry services consult the same
        // unlocks.
        var foods = new FoodHandler(unlocks);
        Container.Resolve<IReadonlyAggregator>().GetData<CafeData>().Init(foods);
        Container.Bind(foods);
    }

    private void BindStrategies()
    {
        // Each kind is bound under the same interface, so a new item strategy needs its own line
        // here.
        Container.Bind<IItemStrategy, WashingMachineStrategy>();
        Container.Bind<IItemStrategy, DryerStrategy>();
        Container.Bind<IItemStrategy, IroningBoardStrategy>();
        Container.Bind<IItemStrategy, RackStrategy>();
        Container.Bind<IItemStrategy, WaitingSpotStrategy>();
        Container.Bind<IItemStrategy, FurnitureStrategy>();
        Container.Bind<IItemStrategy, CashRegisterStrategy>();
        Container.Bind<IItemStrategy, LightStrategy>();
        Container.Bind<IItemStrategy, ConsumablesStrategy>();
    }
}
