/*
 * Composes the equipment services on a stage, with sample goods as the catalogue and fresh records
 * as the saved session. Opening the stage runs the installers, which bind the surroundings, the
 * licenses and the equipment; only then can the constructor resolve the unlock service and unlock
 * content. Tests then create items through Place and read their models back through ModelOf, or
 * resolve any other bound service with Get. Disposing the stockroom disposes the stage.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>The equipment services over <see cref="SampleGoods"/>. Powder, bleach, drying and one washer are unlocked.</summary>
internal sealed class Stockroom : IDisposable
{
    /// <summary>
    /// Handed to the early installer, which binds only types that carry the early marker, in the
    /// order of this list.
    /// </summary>
    private static readonly Type[] Services =
    [
        typeof(LaundrySessionStorage),
        typeof(LaundrySessionDataHandler),
        typeof(ItemsGridService),
        typeof(RacksService),
    ];

    private readonly Action<DataAggregator>? _session;

    /// <param name="session">Fills the session's records before the services are composed over them.</param>
    public Stockroom(Action<DataAggregator>? session = null)
    {
        // Must be stored before the stage opens, because BindSurroundings calls it while the
        // installers run.
        _session = session;
        // Gel is among the services but not in the free license, which tells it apart from powder
        // and bleach.
        ItemConfig[] services = [Goods.Dryer, Goods.Powder, Goods.Bleach, SampleItems.Consumable(ItemType.GEL)];
        Stage.Open(root =>
        {
            root.Add(new Dispatcher());
            var pool = root.AddChild("Pool").Add(new PrefabPool());
            // Inject hands the pool back, so it is filled from the container and bound to it in
            // one step.
            root.Add(new InlineInstaller(container => container.Bind<IPrefabPool>(container.Inject(pool))));
            root.Add(new EarlyContainerConstructableInstaller(Services));
            root.Add(new InlineInstaller(BindSurroundings));
            root.Add(new LicensesDiInstaller([FreeLicense()]));
            root.Add(new EquipmentInstaller
            {
                UnlockableContent = new([.. services.Select(service => new ServiceUnlockable(0, service))]),
                WashingTypeContent = new([]),
            });
        });
        // Has to wait until Open has returned, as the service is bound by the installers added
        // above.
        Get<IContentUnlockService>().UnlockContent(0);
    }

    public Stage Stage { get; } = new();
    public SampleGoods Goods { get; } = new();
    public IItemHandler Items => Get<IItemHandler>();

    public T Get<T>()
        where T : class => Stage.Container.Resolve<T>();

    /// <summary>
    /// Makes a model from the kind's id, then places it like a model that the test supplies itself.
    /// </summary>
    public Item Place(ItemConfig kind, Vector3 position = default) => Place(Items.GetModel(kind.Id), position);

    public Item Place(ItemModel model, Vector3 position = default)
    {
        // A real item and not a ghost; the hands then stand its owner at the position, while the
        // caller keeps the Item view.
        var view = Items.Create(model, ghost: false);
        Hands.Stand(view.Owner, position);
        return view;
    }

    /// <summary>
    /// Looks the model up by the view's GUID. IsType demands exactly T, so a model of a derived
    /// type fails the test.
    /// </summary>
    public T ModelOf<T>(Item view) => Assert.IsType<T>(Items.GetModel(view.GUID));

    public void Dispose() => Stage.Dispose();

    /// <summary>
    /// Reads Goods, which is ready because property initialisers run before the constructor body.
    /// The Cast throws if the data config of either kind is not a DeviceConfiguration.
    /// </summary>
    private LicenseConfig FreeLicense() => new()
    {
        Level = 1,
        NeedsLaundryLevel = 1,
        Price = 0,
        IconPrefab = SampleItems.NoView,
        EquipmentToUnlock = [.. new[] { Goods.Washer, Goods.Dryer }.Select(kind => kind.DataConfig).Cast<DeviceConfiguration>()],
        ItemsToUnlock = [ItemType.DRYER, ItemType.POWDER, ItemType.BLEACH],
    };

    private void BindSurroundings(Container container)
    {
        DataAggregator records = new();
        records.AddData(new WarehouseData());
        records.AddData(new CafeData());
        records.AddData(new LicenseData());
        records.AddData(new RankModel());
        // Comes after the four default records, so that the callback can find and change them, and
        // before the rank wrapper and the container receive the aggregator.
        _session?.Invoke(records);
        container.Bind<IReadonlyAggregator>(records);
        container.Bind(new RankWrapper(records, Progression.Ranks));
        container.Bind<IItemConfigWrapper>(new ItemConfigWrapper(Goods.Database));
        container.Bind(new DiObjectPoolFactory(new(container)));
        container.Bind<IObjectsSnappingSettings>(new ObjectsSnappingSettings());
        container.Bind<ILicensesService, LicensesService>();
    }
}
