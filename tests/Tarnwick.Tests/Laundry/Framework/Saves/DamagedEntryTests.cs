/*
 * Saves a furnished game, damages one entry in its files and compares what loads with the load of
 * an untouched copy. The constructor writes the files to _machine; each theory case looks up a
 * pair of actions, one that wrecks the saved JSON and one that applies the expected loss to the
 * undamaged result. Entries serves records nested in the session store, FileEntries records with a
 * file of their own. Opened and Closed unfold and refold JSON held inside texts, and the small
 * helpers at the end build the actions.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

/// <summary>
/// One bad entry among several, in every record of the session and in the record files: it costs that entry alone, which
/// is told in one line, and everything else loads as it does from the undamaged files.
/// </summary>
public sealed class DamagedEntryTests
{
    /// <summary>
    /// Names a type that exists in .NET but is no saved type of the game, so a refusal cannot come
    /// merely from the type being absent.
    /// </summary>
    private const string Foreign = "System.IO.FileInfo, System.IO.FileSystem";

    /// <summary>
    /// Holds the files and the log. xUnit builds a new instance for each case, so damage from one
    /// case does not carry over to the next.
    /// </summary>
    private readonly HeadlessMachine _machine = new();

    public DamagedEntryTests()
    {
        using var game = new SavingGame(_machine).Play();
        game.Furnish();

        // A second entry wherever the furnished laundry has only one, so that each list has some to spare.
        game.Record<WarehouseData>().Items.Add(new(new FurnitureDTO(7, Guid.NewGuid())));
        game.Record<WarehouseData>().Stock.Add(new(ServiceEnum.POWDER, 5));
        game.Record<TrashData>().Positions.Add(new(-2f, 0f, 4f));
        game.Record<InvoiceData>().Invoices.Add(new(Purpose.Salary, 4, 1, 120));
        game.Record<EmployeeData>().Employees[EmployeeType.CLEANER] = 1;
        game.Record<RoomData>().RoomIds.Add("cellar");
        game.Record<CafeData>().Foods.Add(new(FoodEnum.AMERICANO, 2));
        game.Record<QuestData>().CompleteQuest("shelves");
        // Counts on Furnish putting a rack third; the cases for a bad link and a bad shelf address
        // the same ItemsInLaundry[2].
        var rack = (RackDTO)game.Record<ItemData>().Items[2].ItemDTO;
        rack.Shelfs.Add(new() { ItemType = ItemType.BLEACH, Amount = 2 });
        // Two deliveries of two items each, so losing one delivery, or one item of the second,
        // leaves neighbours to compare.
        game.Laundry.SetDeliveryQueue([new() { Items = [4, 5] }, new() { Items = [6, 7], QueuePosition = 1 }]);
        // Away from the origin, so a position reset to zero differs from the saved one.
        game.Get<IDataStorage<PlayerData>>().Data.PlayerPosition = new(1f, 0f, 2f);
        var waiting = game.Get<IQueueDataHandler>().AddCashRegister(new(6, Guid.Parse(Register), 0));
        // The customers differ in the number of machines, so the comparison shows which of them
        // was lost.
        waiting.Clients = [Waiting(2), Waiting(1), Waiting(3)];
        // The queue and the player have files of their own and are saved apart from the session,
        // which Store.Save writes afterwards.
        game.Get<IDataStorage<QueueData>>().Save();
        game.Get<IDataStorage<PlayerData>>().Save();
        game.Store.Save();
    }

    /// <summary>
    /// Serves as the register's id, as its key in CashRegisters and in the tasks of its customers.
    /// The damage cases change the last character: an x makes it no GUID at all, while a 0 keeps it
    /// a valid GUID that disagrees with the key.
    /// </summary>
    private const string Register = "6f9619ff-8b86-d011-b42d-00c04fc964ff";

    private static NPCClientSaveData Waiting(int machines) =>
        new() { Tasks = [new WaitInQueueClientTask { CashRegisterId = Register, MachinesToReserve = machines }] };

    /// <summary>How each entry is damaged, in the record as it reads with its nested texts opened, and what that costs.</summary>
    private static Dictionary<(string Record, string Damage), (Action<JObject> Damage, Action<JObject> Cost)> Entries { get; } = new()
    {
        [("FinanceCollection", "unknown currency")] = (Add("FinanceCollection", "{'MoneyType':7,'Amount':5}"), _ => { }
        ),
        [("FinanceCollection", "bad type")] = (Add("FinanceCollection", "{'MoneyType':0,'Amount':'lots'}"), _ => { }
        ),
        [("RankModel", "out of range")] = (Set("CurrentRank", -1), Set("CurrentRank", 0)),
        [("DayModel", "bad type")] = (Set("CurrentDay", "Monday"), Set("CurrentDay", 0)),
        [("DayModel", "foreign $type")] = (Tag(Foreign), _ => { }
        ),
        [("QuestData", "oversized state")] = (At("ActiveQuests", "repair", Convert.ToBase64String(new byte[5_000])), Drop("ActiveQuests.repair")),
        [("QuestData", "a stranger in a list")] = (At("CompletedQuests", "Unasked", "zzz"), _ => { }
        ),
        [("LaundryName", "huge name")] = (Set("Name", new string('x', 1_000_000)), Set("Name", "Laundry")),
        [("LaundryName", "NaN")] = (Set("Scale", "NaN"), Set("Scale", 0.5)),
        [("RankModel", "a number as text")] = (Set("CurrentRank", "1"), Set("CurrentRank", 0)),
        [("RankModel", "unknown member")] = (Set("CurrentRang", 4), _ => { }
        ),
        [("ItemData", "NaN")] = (At("ItemsInLaundry[0].itemDTO", "CoinAmount", "NaN"), Drop("ItemsInLaundry[0]")),
        [("ItemData", "negative coins")] = (At("ItemsInLaundry[0].itemDTO", "CoinAmount", -1), At("ItemsInLaundry[0].itemDTO", "CoinAmount", 0)),
        [("ItemData", "foreign $type")] = (At("ItemsInLaundry[1]", "ItemType", "DayModel, Tarnwick.Laundry"), Drop("ItemsInLaundry[1]")),
        [("ItemData", "bad link")] = (At("ItemsInLaundry[2]", "linked", "nil"), Drop("ItemsInLaundry[2]")),
        [("ItemData", "shelf out of range")] = (At("ItemsInLaundry[2].itemDTO.Shelfs[0]", "ItemType", 9999), EmptyShelf("ItemsInLaundry[2].itemDTO.Shelfs[0]")),
        [("WarehouseData", "unknown id")] = (At("Warehouse[0]", "_type", "NoSuchDTO, Tarnwick.Laundry"), Drop("Warehouse[0]")),
        [("WarehouseData", "out of range")] = (At("Services[1]", "service", 31337), Drop("Services[1]")),
        [("WarehouseData", "negative tips")] = (At("Warehouse[0].itemDTO", "CoinAmount", -1), At("Warehouse[0].itemDTO", "CoinAmount", 0)),
        [("TrashData", "NaN")] = (At("trashes[0]", "x", "NaN"), Drop("trashes[0]")),
        [("InvoiceData", "out of range")] = (At("invoices[0]", "purpose", 40), Drop("invoices[0]")),
        [("EmployeeData", "out of range")] = (At("employees", "CLEANER", 100_000_000), Drop("employees.CLEANER")),
        [("EmployeeData", "unknown id")] = (At("employees", "JUGGLER", 1), _ => { }
        ),
        [("RoomData", "bad type")] = (At("rooms", 0, new JObject()), Drop("rooms[0]")),
        [("CafeData", "bad type")] = (At("foods[1]", "food", "cake"), Drop("foods[1]")),
        [("CreditData", "bad type")] = (At("Credits[0]", "term", "forever"), Drop("Credits[0]")),
        [("QuestData", "bad type")] = (At("CompletedQuests.$values", 1, new JArray()), Drop("CompletedQuests.$values[1]")),
        [("QuestData", "foreign $type")] = (Set("$type", Foreign), _ => { }
        ),
        [("LicenseData", "bad type")] = (At("BoughtLicenses.$values", 0, "one"), Drop("BoughtLicenses.$values[0]")),
        [("BoxesData", "foreign $type")] = (At("Boxes.$values[0]", "$type", Foreign), Drop("Boxes.$values[0]")),
    };

    /// <summary>
    /// Only the two names travel to the theory, which looks the actions up again. The table is
    /// filled by index, so a repeated pair of names would silently replace the earlier case instead
    /// of failing.
    /// </summary>
    public static TheoryData<string, string> EntryCases => [.. Entries.Keys.Select(key => (key.Record, key.Damage))];

    /// <summary>The same for the record files, each with a few entries of its own.</summary>
    private static Dictionary<(string File, string Damage), (Action<JObject> Damage, Action<JObject> Cost)> FileEntries { get; } = new()
    {
        [("LaundryData", "bad type")] = (At("DeliveryQueue[0]", "Items", "soon"), Drop("DeliveryQueue[0]")),
        [("LaundryData", "bad item")] = (At("DeliveryQueue[1].Items", 0, "x"), Drop("DeliveryQueue[1].Items[0]")),
        [("LaundryData", "NaN")] = (Set("TimeSeconds", "NaN"), Set("TimeSeconds", 0.0)),
        [("QueueData", "foreign $type")] = (At(Customer(0) + ".Tasks[0]", "$type", Foreign), Drop(Customer(0))),
        [("QueueData", "out of range")] = (At(Customer(1) + ".Tasks[0]", "MachinesToReserve", 1_000_000), Drop(Customer(1))),
        [("QueueData", "null")] = (At("CashRegisters", "x", JValue.CreateNull()), _ => { }
        ),
        [("QueueData", "register key")] = (Rename("CashRegisters", Register, Register[..^1] + "x"), Drop($"CashRegisters.{Register}")),
        [("QueueData", "register id")] = (At($"CashRegisters.{Register}", "Guid", Register[..^1] + "0"), Drop($"CashRegisters.{Register}")),
        [("QueueData", "another register's wait")] = (At(Customer(1) + ".Tasks[0]", "CashRegisterId", "notacolor"), _ => { }
        ),
        [("EnergyData", "out of range")] = (Set("Value", -5), Set("Value", 100)),
        [("PlayerData", "NaN")] = (At("PlayerPosition", "Y", "NaN"), Set("PlayerPosition", JObject.Parse("{'X':0.0,'Y':0.0,'Z':0.0}".Replace('\'', '"')))),
        [("PlayerData", "bad type")] = (Set("GameWasInitialized", "perhaps"), Set("GameWasInitialized", false)),
        [("PlayerData", "not a boolean")] = (Set("IsTutorialFinished", 2), Set("IsTutorialFinished", false)),
        [("PlayerData", "negative")] = (Set("ConsentVersion", -1), Set("ConsentVersion", 0)),
        [("EnergyData", "a number as text")] = (Set("Value", "37"), Set("Value", 100)),
        [("EnergyData", "unknown member")] = (Set("Vaxue", 37), _ => { }
        ),
        [("QueueData", "unknown member")] = (At(Customer(0), "Wishes", "soap"), _ => { }
        ),
    };

    /// <summary>
    /// File names here must also be known to LoadedFile, which treats a name it does not list as
    /// PlayerData.
    /// </summary>
    public static TheoryData<string, string> FileCases => [.. FileEntries.Keys.Select(key => (key.File, key.Damage))];

    /// <summary>
    /// Damages a record file in place, loads it, and expects one error naming the file, an exact
    /// copy of the damaged text set aside, and data equal to the undamaged load less the stated
    /// cost.
    /// </summary>
    [Theory]
    [MemberData(nameof(FileCases))]
    public void OneBadEntryOfAFileCostsThatEntryAlone(string record, string damage)
    {
        var (wreck, cost) = FileEntries[(record, damage)];
        var file = $"{record}.json";
        // Loaded before the damage is done and from a copy, so that running this game cannot alter
        // the files under test.
        var expected = LoadedFile(CopyOfDisk(), record, out _);
        var damaged = JObject.Parse(_machine.Files[file]);
        wreck(damaged);
        _machine.Files[file] = damaged.ToString(Formatting.None);

        var loaded = LoadedFile(_machine, record, out var errors);

        // One damaged entry has to yield one line, neither silence nor a line for each step that
        // met it.
        var error = Assert.Single(errors);
        Assert.StartsWith(DataFolder.LoadFailure, error);
        Assert.Contains(file, error, StringComparison.Ordinal);
        // Exactly one file may have damaged in its name, and it must hold the text as it was
        // before loading. The token was not touched since, so formatting it again gives the same
        // characters.
        Assert.Equal(damaged.ToString(Formatting.None), _machine.Files[Assert.Single(_machine.Files.Names, name => name.Contains("damaged"))]);
        cost(expected);
        // Compared as text, so number forms count too: a cost for a fractional member is written
        // 0.0, because 0 would print differently.
        Assert.Equal($"{expected}", $"{loaded}");
    }

    /// <summary>
    /// Does the same for a record inside the session store, where the damage has to pass through
    /// several layers of JSON kept as text.
    /// </summary>
    [Theory]
    [MemberData(nameof(EntryCases))]
    public void OneBadEntryOfARecordCostsThatEntryAlone(string record, string damage)
    {
        var (wreck, cost) = Entries[(record, damage)];
        var expected = LoadedSession(CopyOfDisk(), out _);
        var file = JObject.Parse(_machine.Files[SavingGame.StoreFile]);
        // The store file keeps the whole session as one text member, which is parsed here and
        // written back as text below.
        var saved = TypedJsonSerializer.Deserialize<JObject>((string)file["session"]!);
        // Only the chosen record is unfolded and refolded; the others return as they were read.
        saved[record] = Change(saved[record]!, wreck);
        file["session"] = saved.ToString(Formatting.None);
        _machine.Files[SavingGame.StoreFile] = file.ToString();

        var loaded = LoadedSession(_machine, out var errors);

        var error = Assert.Single(errors);
        Assert.StartsWith($"[LaundryDataBuilder] Ошибка при десериализации {record}: ", error);
        // A case with a name of a million characters would break this limit if the message quoted
        // the bad value in full.
        Assert.True(error.Length < 1_000, error);
        // Interpolation and ToString give the same indented text, so this compares with precisely
        // what was written to the store file.
        Assert.Equal($"{file}", _machine.Files[Assert.Single(_machine.Files.Names, name => name.Contains("damaged"))]);
        // The cost goes through the same unfolding as the damage, so both actions address entries
        // by the same paths.
        expected[record] = Change(expected[record]!, cost);
        // The member under LoadedAtKey may differ between two loads and is left out. The rest is
        // compared with nested texts opened, so formatting inside them does not matter, and a loss
        // in a neighbouring record fails the case.
        foreach (var member in expected.Properties().Where(member => member.Name != Session.LoadedAtKey))
            Assert.Equal($"{Opened(member.Value)}", $"{Opened(loaded[member.Name]!)}");
    }

    /// <summary>
    /// Customer(1), for example, gives the path of the second customer, the one waiting for a
    /// single machine.
    /// </summary>
    private static string Customer(int index) => $"CashRegisters.{Register}.Clients[{index}]";

    /// <summary>
    /// Starts a game on the given machine and returns the record as that game holds it in memory,
    /// not as the file reads. Errors are taken from the log as soon as the game is running, so they
    /// cover its start.
    /// </summary>
    private static JObject LoadedFile(HeadlessMachine machine, string record, out List<string> errors)
    {
        using var game = new SavingGame(machine).Play();
        errors = machine.Log.TakeErrors();
        object data = record switch
        {
            "LaundryData" => game.Get<IDataStorage<LaundryData>>().Data,
            "QueueData" => game.Get<IDataStorage<QueueData>>().Data,
            "EnergyData" => game.Get<IDataStorage<EnergyData>>().Data,
            _ => game.Get<IDataStorage<PlayerData>>().Data,
        };
        // Written by the game's own serializer, so the damaged and the undamaged load list their
        // members alike.
        return JObject.Parse(game.Get<IJsonSerializer>().Serialize(data));
    }

    /// <summary>
    /// Copies the files only; the new machine has a log of its own, so its messages do not mix with
    /// those of the machine under test.
    /// </summary>
    private static HeadlessMachine CopyOfDisk(HeadlessMachine from)
    {
        HeadlessMachine copy = new();
        foreach (var name in from.Files.Names)
            copy.Files[name] = from.Files[name];
        return copy;
    }

    private HeadlessMachine CopyOfDisk() => CopyOfDisk(_machine);

    /// <summary>
    /// Starts a game as LoadedFile does, but returns the whole session. Serializing and reading it
    /// back yields a tree detached from the game, which is disposed on return, in the form that the
    /// session has in the store.
    /// </summary>
    private static JObject LoadedSession(HeadlessMachine machine, out List<string> errors)
    {
        using var game = new SavingGame(machine).Play();
        errors = machine.Log.TakeErrors();
        return TypedJsonSerializer.Deserialize<JObject>(TypedJsonSerializer.Serialize(game.Store.GetSession().AsJObject()));
    }

    /// <summary>A record with every text that holds JSON opened, changed, then put back as the game writes it.</summary>
    private static JToken Change(JToken member, Action<JObject> change)
    {
        var opened = Opened(member);
        // A wrapped record keeps its content under Object, and the paths in the tables start
        // there; a record without a wrapper is changed directly.
        change(opened["Object"] as JObject ?? (JObject)opened);
        // The result has the kind of the input: an object stays an object, while a text is closed
        // again, for which it must have an Object member.
        return member is JObject ? opened : Closed(opened).ToString(Formatting.None);
    }

    /// <summary>
    /// Works from the outside in: a text beginning with a brace or bracket is parsed and its
    /// content opened in turn, so a list kept as text inside a wrapper kept as text becomes a plain
    /// array. Such a text must be valid JSON, or parsing throws. The result is a new tree, so
    /// changing it leaves the input alone.
    /// </summary>
    private static JToken Opened(JToken token) => token switch
    {
        JValue { Value: string text } when text.StartsWith('{') || text.StartsWith('[') => Opened(Parse(text)),
        JObject members => new JObject(members.Properties().Select(member => new JProperty(member.Name, Opened(member.Value)))),
        JArray elements => new JArray(elements.Select(Opened)),
        _ => token.DeepClone(),
    };

    // The wrapper is a text, as are the lists of an entry record; the lists and objects inside those lists are not.
    private static JObject Closed(JToken opened)
    {
        var wrapper = (JObject)opened.DeepClone();
        // Plain numbers and texts stay as they are; only lists and objects directly under Object
        // are candidates. Replacing a property's value does not alter the object's set of
        // properties, so it can be done during the loop.
        foreach (var entry in ((JObject)wrapper["Object"]!).Properties().Where(entry => entry.Value is JArray or JObject))
        {
            // These three are stored as real lists within the record, so turning them into text
            // would damage more than the chosen entry.
            if (entry.Name is not ("trashes" or "rooms" or "FinanceCollection"))
                entry.Value = entry.Value.ToString(Formatting.None);
        }

        return wrapper;
    }

    /// <summary>
    /// Date parsing is switched off because Json.NET would otherwise turn texts that look like
    /// dates into date values, which print differently when written back.
    /// </summary>
    private static JToken Parse(string text)
    {
        using JsonTextReader reader = new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        return JToken.Load(reader);
    }

    /// <summary>
    /// Overwrites a member or adds it if absent, so it serves for bad values, for unknown members
    /// such as CurrentRang and, as a cost, for the default that replaces a lost value.
    /// </summary>
    private static Action<JObject> Set(string member, JToken value) => record => record[member] = value;

    // A reader of tags looks for one only as the first member.
    private static Action<JObject> Tag(string identity) => record => record.AddFirst(new JProperty("$type", identity));

    /// <summary>
    /// Appends an element beside the sound ones, so its loss costs nothing. Single quotes stand for
    /// double ones, which keeps the table readable but rules out apostrophes in the element.
    /// </summary>
    private static Action<JObject> Add(string list, string element) =>
        record => ((JArray)record[list]!).Add(JToken.Parse(element.Replace('\'', '"')));

    /// <summary>
    /// The key is a member name or a list index, hence object. At("DeliveryQueue[1].Items", 0, "x")
    /// turns the items 6 and 7 into x and 7, and its cost removes the first, leaving 7. The path
    /// itself must exist.
    /// </summary>
    private static Action<JObject> At(string path, object key, JToken value) => record => record.SelectToken(path)![key] = value;

    /// <summary>
    /// Changes the key alone: the value, with any id inside it, is carried over, and the property
    /// keeps its position among its neighbours.
    /// </summary>
    private static Action<JObject> Rename(string path, string from, string to) => record =>
    {
        var owner = (JObject)record.SelectToken(path)!;
        owner.Property(from)!.Replace(new JProperty(to, owner[from]!));
    };

    /// <summary>
    /// For a member such as employees.CLEANER the path finds the value, which Json.NET does not let
    /// go without its property, so the property is removed. A list element such as foods[1] is
    /// removed itself, and those behind it move up.
    /// </summary>
    private static Action<JObject> Drop(string path) => record =>
    {
        var entry = record.SelectToken(path)!;
        (entry.Parent is JProperty property ? property : entry).Remove();
    };

    /// <summary>
    /// The cost of an unknown item type is the content of the shelf, not the shelf: it keeps its
    /// place in the rack with type and amounts at 0, so the other shelves keep their indices.
    /// </summary>
    private static Action<JObject> EmptyShelf(string path) => record =>
    {
        var shelf = (JObject)record.SelectToken(path)!;
        (shelf["ItemType"], shelf["Amount"], shelf["ReservedAmount"], shelf["AvailableAmount"]) = (0, 0, 0, 0);
    };
}
