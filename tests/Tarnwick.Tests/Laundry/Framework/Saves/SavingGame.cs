/*
 * Runs the save system in a small game with a menu scene and a gameplay scene, for the other save
 * tests to drive. The constructor sets up the file hooks and the application-wide services,
 * registers both scenes and opens the menu. Play then picks a session and loads gameplay, and
 * Dispose ends the launch. Services are resolved afresh from the stage's current container, so the
 * shortcuts keep working after a scene change. State that must outlast a launch lives in the
 * HeadlessMachine passed in by the caller.
 */
using Tarnwick.Content;
using Tarnwick.Content.Scenes.Gameplay;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

/// <summary>One launch of a game whose two scenes hold nothing but the save system. It opens on the menu.</summary>
internal sealed class SavingGame : IDisposable
{
    public const int StartingMoney = 250;
    public const string StoreFile = KeyValueStore.DefaultFileName;

    /// <summary>
    /// Picks the marked gameplay services whose namespace begins with that of IDataLoader, so
    /// services in its sub-namespaces are included. A service moved out of that namespace would no
    /// longer be built here.
    /// </summary>
    private static readonly Type[] RecordServices =
    [
        .. MarkedServices.Gameplay.Where(type =>
            type.Namespace!.StartsWith(typeof(IDataLoader).Namespace!, StringComparison.Ordinal)),
    ];

    public SavingGame(HeadlessMachine machine)
    {
        Stage = new(machine);
        // The hooks that judge file contents, and the persistent bindings below, must be in place
        // before LoadNow, because composing the menu already brings the save services to life.
        Stage.World.Files.FindDamage = NestedTexts.DamageOf;
        Stage.World.Files.FindLosses = TarnwickGame.LossOf;
        var scenes = Stage.World.Scenes;
        scenes.Persistent.Container.Bind<ILoadingHandler, LoadingHandler>();
        scenes.Persistent.Container.Bind<IApplicationQuitHandler>(new ApplicationHandler());
        scenes.Register(new(SceneNames.MainMenu, Compose));
        // Gameplay has the same records as the menu, and adds the clock and the component that
        // saves when the application closes.
        scenes.Register(new(SceneNames.Gameplay, root =>
        {
            Compose(root);
            root.AddChild("Clock").Add(new DayCirculInstaller { Config = Daytime.Config });
            root.AddChild("Saving").Add(new SaveWhenApplicationClosed());
        }));
        scenes.LoadNow(SceneNames.MainMenu);
    }

    public Stage Stage { get; }

    public IPlayerDataHandler Store => Get<IPlayerDataHandler>();
    public ILaundryDataHandler Laundry => Get<ILaundryDataHandler>();
    /// <summary>
    /// Looked up on each read, so after a load or a restore it gives the model of the session now
    /// in use. A model kept in a local variable could belong to the session before.
    /// </summary>
    public FinanceModel Coins => Record<FinanceCollection>().Models[MoneyType.SOFT_MONEY_COIN];

    public T Get<T>()
        where T : class => Stage.Container.Resolve<T>();

    public T Record<T>()
        where T : class, IData => Get<IReadonlyAggregator>().GetData<T>();

    /// <summary>New game, or Continue.</summary>
    public SavingGame Play()
    {
        // A random id matches no stored session, so the last stored one is continued, or a new one
        // is played when the store is empty.
        Store.TryLoadSession(Guid.NewGuid());
        Load(SceneNames.Gameplay);
        return this;
    }

    public void Load(string scene) => UntilSceneChanges(() => Get<ILoadingHandler>().LoadScene(scene));

    public void UntilSceneChanges(Action start)
    {
        var isDone = false;
        // The listener is added before the action starts, so a completion raised during the action
        // itself is not missed. Waiting only afterwards could then run until the stage gives up.
        Get<ILoadingHandler>().OnCompletedEvent += () => isDone = true;
        start();
        Stage.RunUntil("the scene has loaded", () => isDone);
    }

    /// <summary>Puts something into every record of the session.</summary>
    public static void Furnish(IReadonlyAggregator records)
    {
        // Both ids are used twice: the device at index 1 is linked to the washer, and the
        // consumables box to the rack. A round trip therefore has links to preserve as well as
        // values.
        var (washer, rack) = (Guid.NewGuid(), Guid.NewGuid());
        records.GetData<FinanceCollection>().Models[MoneyType.SOFT_MONEY_COIN].Amount = 999;
        records.GetData<RankModel>().CurrentRank = 1;
        records.GetData<RankModel>().CurrentExperience = 30;
        records.GetData<DayModel>().CurrentDay = 1;
        // The name has the shape of a date but must come back as the same plain text.
        records.GetData<LaundryName>().Name = "2026-03-14";
        // The order matters to callers: the snapshot test finds the rack at index 2, and
        // SessionTextTests removes the item at index 0.
        records.GetData<ItemData>().Items =
        [
            new(new(1f, 0f, 2.1f), new(0f, 90f, 0f), new WashingMachineDTO(3, washer, new(40f, 100f), 12f, 7), null),
            new(Vector3.One, Vector3.Zero, new DeviceDTO(4, Guid.NewGuid(), 9f, new(80f)), washer),
            new(Vector3.One, Vector3.Zero, new RackDTO(5, rack, [new() { ItemType = ItemType.GEL, Amount = 4 }]), null),
        ];
        records.GetData<WarehouseData>().Items = [new(new CashRegisterDTO(6, Guid.NewGuid(), 11))];
        records.GetData<WarehouseData>().Stock = [new(ServiceEnum.BLEACH, 2)];
        records.GetData<TrashData>().Positions = [new(1.5f, 0f, -3f)];
        records.GetData<InvoiceData>().Invoices = [new(Purpose.Rent, 3, 1)];
        records.GetData<EmployeeData>().Employees[EmployeeType.CASHINER] = 2;
        records.GetData<RoomData>().RoomIds = ["annex"];
        records.GetData<CafeData>().Foods = [new(FoodEnum.LATTE, 5)];
        // One loan has an id and the other has null, so both stored forms are covered.
        records.GetData<CreditData>().Loans = [new(Guid.NewGuid(), 7, 1), new(null, 3, 0)];
        records.GetData<QuestData>().CompleteQuest("intro");
        // The quest is filled in only when the record announces a coming save, so it reaches the
        // stored text only if that event is raised before the record is written. Assigning by key
        // lets the event fire repeatedly without adding duplicates.
        records.GetData<QuestData>().SavePrepareCalled += () => records.GetData<QuestData>().ActiveQuests["repair"] = [1, 2, 3];
        records.GetData<LicenseData>().BoughtLicenses = [1, 2];
        records.GetData<BoxesData>().Boxes =
        [
            new ConsumablesBoxItemData { ItemId = 17, ItemsCount = 6, Position = new(1f, 2f, 3f), LinkedChild = rack },
            new FurnitureBoxItemData { ItemId = 3, State = BoxState.Static },
        ];
    }

    public void Furnish() => Furnish(Get<IReadonlyAggregator>());

    public void Dispose() => Stage.Dispose();

    private static void Compose(SceneObject root)
    {
        var context = root.AddChild("Context");
        context.Add(new Dispatcher());
        context.Add(new SceneInstaller());
        context.Add(new EarlyContainerConstructableInstaller(RecordServices));
        // The finance node gives a new session its 250 coins. Tests compare against StartingMoney
        // to tell a fresh session from an inherited one.
        context.Add(new SaveInstaller { DataBlackboard = new([new FinanceNode(new(MoneyType.SOFT_MONEY_COIN, StartingMoney))]) });
        context.Add(new DataInstaller { RankConfig = new(3, [new(1, 100), new(2, 250)]) });
    }
}
