/*
 * Plays a headless game, fills its records and storages with fixed data, and keeps the resulting
 * files as bytes for the save tests to work on. The constructor runs `Furnish`, a save, `MoveOn`
 * and a second save, and that order is what leaves two different moments on the disk. Nothing may
 * vary between runs: ids come from a seeded generator and the session's random id is replaced by a
 * constant. `FilesOf` turns a copy back into separate files, and `Previous` does so for the older
 * moment.
 */
using System.Text;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// A laundry in full swing, saved twice: nine placed items, staff, a loan, bills, eight finished quests and two customers
/// queuing at the register. The disk holds its five files, the copy of the latest save and the copy of the one before it,
/// which differs from the latest in every file.
/// </summary>
public sealed class BusyLaundry
{
    /// <summary>
    /// The placed register, its queue and the customers' tasks must all name this one id. The tasks
    /// and the lookup take it as text, the placed item as a `Guid`, so it is written in the
    /// lower-case hyphenated form a `Guid` prints.
    /// </summary>
    public const string Register = "6f9619ff-8b86-d011-b42d-00c04fc964ff";
    /// <summary>
    /// As long as the printed `Guid` it replaces, 36 characters, so the swap moves no byte offset.
    /// </summary>
    public const string SessionId = "0b5e55ed-0000-4000-8000-000000000034";

    /// <summary>The five files of a saved game.</summary>
    public static readonly string[] GameFiles =
        [SavingGame.StoreFile, "PlayerData.json", "LaundryData.json", "EnergyData.json", "QueueData.json"];

    /// <summary>
    /// `MoveOn` sits between the saves because the second one turns the first into the previous
    /// copy; without it the two copies would hold the same moment.
    /// </summary>
    public BusyLaundry()
    {
        HeadlessMachine machine = new();
        using (var game = new SavingGame(machine).Play())
        {
            Furnish(game);
            game.Store.SaveImmediately();
            MoveOn(game);
            game.Store.SaveImmediately();

            // What a game killed right now leaves, which is what every save leaves: the files and the two copies. The game's
            // own id is the one thing drawn at random, and a mutation at a given byte must meet the same text in every run.
            var drawn = game.Store.GetSession().SessionId.ToString();
            // A plain text swap reaches the id at any depth, even in JSON nested as text inside
            // the copies, since a `Guid` has no character that JSON escapes.
            Disk = machine.Files.Names.ToDictionary(
                name => name,
                name => Encoding.UTF8.GetBytes(machine.Files[name].Replace(drawn, SessionId, StringComparison.Ordinal)));
        }

        machine.Log.TakeErrors();
    }

    /// <summary>
    /// Only the dictionary is read-only. The arrays can be written to, so a test that mutates bytes
    /// must do it on a copy or it changes the disk for other users of this instance.
    /// </summary>
    public IReadOnlyDictionary<string, byte[]> Disk { get; }

    private static void Furnish(SavingGame game)
    {
        var records = game.Get<IReadonlyAggregator>();
        // The seed makes the ids repeat, but each depends on how many were drawn before it. A
        // `NewGuid` call added in the middle changes all the ids after it.
        Random dice = new(34);
        Guid NewGuid() => new([.. Enumerable.Range(0, 16).Select(_ => (byte)dice.Next(256))]);
        // Drawn ahead of the list because other entries refer to them: a device hangs on the
        // washer, a consumable and a box on the rack.
        var (washer, rack, register) = (NewGuid(), NewGuid(), Guid.Parse(Register));
        records.GetData<FinanceCollection>().Models[MoneyType.SOFT_MONEY_COIN].Amount = 1234;
        (records.GetData<RankModel>().CurrentRank, records.GetData<RankModel>().CurrentExperience) = (2, 75);
        records.GetData<DayModel>().CurrentDay = 4;
        var name = records.GetData<LaundryName>();
        (name.Name, name.LogoEnum, name.Scale, name.Spacing, name.ColorHEX) = ("Suds And Co", 2, 0.75f, 0.25f, "#12AB34FF");
        // The last argument is the id of the item this one belongs to, or null. The fourth entry
        // names the washer and sits right above it, at height 1 over the same spot. The rack's
        // third slot is left at its defaults.
        records.GetData<ItemData>().Items =
        [
            new(new(1f, 0f, 2.1f), new(0f, 90f, 0f), new WashingMachineDTO(3, washer, new(40f, 100f), 12f, 7), null),
            new(new(2f, 0f, 2.1f), new(0f, 90f, 0f), new WashingMachineDTO(3, NewGuid(), new(100f), 12f, 0), null),
            new(new(3f, 0f, 2.1f), new(0f, 90f, 0f), new WashingMachineDTO(9, NewGuid(), new(75.5f, 100f), 15f, 21), null),
            new(new(1f, 1f, 2.1f), Vector3.Zero, new DeviceDTO(4, NewGuid(), 9f, new(80f)), washer),
            new(new(5f, 0f, -1f), new(0f, 180f, 0f), new DeviceDTO(11, NewGuid(), 20f, new(60f, 80f)), null),
            new(new(-2f, 0f, 4f), Vector3.Zero, new RackDTO(5, rack, [new() { ItemType = ItemType.GEL, Amount = 4 }, new() { ItemType = ItemType.BLEACH, Amount = 2, ReservedAmount = 1 }, new()]), null),
            new(new(0f, 0f, 6f), new(0f, 270f, 0f), new CashRegisterDTO(6, register, 13), null),
            new(new(-3f, 0f, 1f), Vector3.Zero, new FurnitureDTO(7, NewGuid()), null),
            new(new(-3f, 0.8f, 1f), Vector3.Zero, new ConsumableDTO(17, NewGuid()), rack),
        ];
        records.GetData<WarehouseData>().Items = [new(new FurnitureDTO(8, NewGuid())), new(new DeviceDTO(4, NewGuid(), 9f, new(100f)))];
        records.GetData<WarehouseData>().Stock = [new(ServiceEnum.BLEACH, 2), new(ServiceEnum.FLAVORING, 6)];
        records.GetData<TrashData>().Positions = [new(1.5f, 0f, -3f), new(-0.25f, 0f, 2.75f)];
        records.GetData<InvoiceData>().Invoices = [new(Purpose.Rent, 5, 3, 150), new(Purpose.Salary, 5, 4, 80), new(Purpose.Credit, 6, 4, 45, 1)];
        records.GetData<EmployeeData>().Employees[EmployeeType.CASHINER] = 1;
        records.GetData<EmployeeData>().Employees[EmployeeType.CLEANER] = 2;
        records.GetData<RoomData>().RoomIds = ["annex", "cellar"];
        records.GetData<CafeData>().Foods = [new(FoodEnum.LATTE, 5), new(FoodEnum.AMERICANO, 3)];
        records.GetData<CreditData>().Loans = [new(NewGuid(), 7, 2)];
        // Only finished quests; the one still active is added by the handler below.
        foreach (var quest in new[] { "intro", "shelves", "sign", "register", "licence", "washer", "coins", "sweep" })
            records.GetData<QuestData>().CompleteQuest(quest);
        records.GetData<QuestData>().AnyQuestStarted = true;
        // Runs whenever a save is prepared, so for both saves here. Assigning by key, where `Add`
        // would throw on the second run, lets it repeat.
        records.GetData<QuestData>().SavePrepareCalled += () => records.GetData<QuestData>().ActiveQuests["repair"] = [1, 2, 3];
        records.GetData<LicenseData>().BoughtLicenses = [1, 2];
        // Two different box types in one list, so a reader has to restore each entry's own type.
        // The first links to the rack by id.
        records.GetData<BoxesData>().Boxes =
        [
            new ConsumablesBoxItemData { ItemId = 17, ItemsCount = 6, Position = new(1f, 2f, 3f), Guid = NewGuid(), LinkedChild = rack },
            new FurnitureBoxItemData { ItemId = 3, State = BoxState.Static, Guid = NewGuid() },
        ];

        game.Get<IDataStorage<PlayerData>>().Data.IsTutorialFinished = true;
        game.Get<IDataStorage<PlayerData>>().Data.GameWasInitialized = true;
        game.Get<IDataStorage<PlayerData>>().Data.PlayerRotation = new(0f, 135f, 0f);
        game.Laundry.SetDay(4, 200f);
        game.Laundry.SetSignState(true);
        game.Laundry.SetDeliveryQueue([new() { Items = [4, 5, 5] }, new() { Items = [17], QueuePosition = 1 }]);
        // Repeats the values of the register placed above, so the queue belongs to an item that
        // exists. The second customer, asking for one machine, is the one `MoveOn` replaces.
        game.Get<IQueueDataHandler>().AddCashRegister(new(6, register, 13)).Clients = [Waiting(2), Waiting(1)];
        // These storages are saved one by one, each after its data is set.
        game.Get<IDataStorage<QueueData>>().Save();
        game.Get<IDataStorage<PlayerData>>().Save();
        game.Get<IDataStorage<EnergyData>>().Data.Value = 37;
        game.Get<IDataStorage<EnergyData>>().Save();
    }

    // A few seconds later every file holds something new.
    private static void MoveOn(SavingGame game)
    {
        // One change for each of the five files, this one for the session's. A file left out would
        // be the same in both copies, against what the class promises.
        game.Coins.Amount += 15;
        game.Laundry.SetTime(312.5f);
        // Down from the 37 set in `Furnish`, so the two copies hold 37 and 35.
        game.Get<IDataStorage<EnergyData>>().Data.Value = 35;
        game.Get<IDataStorage<EnergyData>>().Save();
        game.Get<IDataStorage<PlayerData>>().Data.PlayerPosition = new(1.25f, 0f, -2f);
        game.Get<IDataStorage<PlayerData>>().Save();
        // The register is there because `Furnish` added it. Only the second customer changes, from
        // one machine to three, and the queue keeps its length.
        game.Get<IQueueDataHandler>().GetCashRegisterData(Register)!.Clients[1] = Waiting(3);
        game.Get<IDataStorage<QueueData>>().Save();
    }

    /// <summary>
    /// A customer with a single task, waiting at the register; the number of machines is all that
    /// tells one from another.
    /// </summary>
    private static NPCClientSaveData Waiting(int machines) =>
        new() { Tasks = [new WaitInQueueClientTask { CashRegisterId = Register, MachinesToReserve = machines }] };

    /// <summary>The files of a moment kept in a copy, as a game that went on from it would find them.</summary>
    public static Dictionary<string, string> FilesOf(byte[] copy) =>
        Newtonsoft.Json.Linq.JObject.Parse(System.Text.Encoding.UTF8.GetString(copy)).Properties()
            .Where(file => file.Value.Type == Newtonsoft.Json.Linq.JTokenType.String)
            .ToDictionary(file => file.Name, file => (string)file.Value!);

    /// <summary>
    /// Parsed anew on each read, so a caller may change the dictionary it gets. The copy exists
    /// because the constructor saves twice.
    /// </summary>
    public IReadOnlyDictionary<string, string> Previous => FilesOf(Disk[DataFolder.PreviousCopyName]);
}
