/*
 * Runs the game on a prepared session and compares what it writes back with what was there before.
 * Prepare fills the records, saves, closes the game and returns the session read from disk. A test
 * may then alter the file through Saved, enter the laundry with Continue, and act on it or close
 * it. ChangedSince reads the disk, so the game has to be closed before it is asked which records
 * differ.
 */
using Newtonsoft.Json.Linq;
using Tarnwick.Content.Balance;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Laundry.Framework.Saves;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>The whole game over a session that has something in every record.</summary>
public sealed class SavedLaundryTests : IDisposable
{
    private const string StoreFile = KeyValueStore.DefaultFileName;

    private readonly Player _player = new();
    private readonly SampleGoods _goods = new();
    private readonly SampleLaundry _laundry;

    public SavedLaundryTests() => _laundry = new(_player, _goods);

    /// <summary>
    /// Each name is a top-level key of the session, because the theory cuts the text under that key
    /// and expects the same key back from ChangedSince. A record left out of this list is not
    /// damaged by the theory.
    /// </summary>
    public static TheoryData<string> Records { get; } =
    [
        "FinanceCollection", "RankModel", "DayModel", "LaundryName", "ItemData", "WarehouseData", "TrashData", "InvoiceData",
        "EmployeeData", "RoomData", "CafeData", "CreditData", "QuestData", "LicenseData", "BoxesData",
    ];

    private MemoryFiles Disk => _player.Machine.Files;

    private JObject Saved
    {
        // The session is JSON held as a string inside the JSON of the store file, hence the two
        // steps. Each read parses the disk afresh, so a change to the returned object reaches the
        // file only when it is assigned back. The setter writes a file with "session" as its
        // single key.
        get => TypedJsonSerializer.Deserialize<JObject>((string)JObject.Parse(Disk[StoreFile])["session"]!);
        set => Disk[StoreFile] = new JObject { ["session"] = value.ToString() }.ToString();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ASessionThatIsLoadedAndSavedAgainIsTheSame()
    {
        var before = Prepare();

        Continue();
        // Equip places six items, of which the last two cannot be rebuilt, so four stand. In the
        // same way one of two warehouse items and one of three stock entries remain.
        Assert.Equal(4, _player.See<IItemHandler>().Count);
        Assert.Equal(1, _player.See<Warehouse>().Count);
        Assert.Equal([new(ServiceEnum.BLEACH, 2)], _player.See<IServiceHandler>().GetAll());
        // These four units are the ones on the rack's first shelf; the warehouse entry of -3 must
        // not be taken off them, which would leave 1.
        Assert.Equal(4, _player.See<ILaundrySessionDataHandler>().GetServiceAmount(ServiceEnum.POWDER));
        _player.Close();

        // The entries that could not be rebuilt must still be in the file, since ItemData and
        // WarehouseData are compared whole.
        Assert.Empty(ChangedSince(before));
    }

    // In a folder of an earlier version, which kept no copies of its saves, nothing else can stand in for the record.
    [Theory]
    [MemberData(nameof(Records))]
    public void ADamagedRecordCostsOnlyThatRecordAndItsTextIsKept(string record)
    {
        var sound = Prepare();
        Disk.Delete(DataFolder.LatestCopyName);
        Disk.Delete(DataFolder.PreviousCopyName);
        var damaged = (JObject)sound.DeepClone();
        // Interpolation turns the record into text whether the session keeps it as a string or as
        // a nested object. Without its last three characters the JSON has lost its end and no
        // longer parses.
        damaged[record] = $"{sound[record]}"[..^3];
        Saved = damaged;
        // Taken after the damage, because the copy that the game sets aside must match the damaged
        // file to the letter.
        var text = Disk[StoreFile];
        _player.Machine.Log.IsExpected = error => error.Contains($" {record}: ");

        Continue();
        _player.Close();

        // Naming exactly one record also proves that its neighbours were written back as they
        // were.
        Assert.Equal([record], ChangedSince(sound));
        Assert.Equal(text, Disk[Assert.Single(Disk.Names, name => name.Contains("damaged"))]);
    }

    /// <summary>An earlier build kept the day's tally as a record of its own; this one passes it over and writes it no more.</summary>
    [Fact]
    public void TheDaysTallyOfAnEarlierBuildIsLeftOutWithoutAWordAndDroppedAtTheNextWrite()
    {
        var sound = Prepare();
        var earlier = (JObject)sound.DeepClone();
        earlier["DayTally"] = "{\"Type\":\"DayTally\",\"Object\":{\"SatisfiedClients\":2,\"DissatisfiedClients\":1,\"Income\":40,\"Expenses\":0}}";
        Saved = earlier;

        // That build wrote the copy of its latest save with the same text.
        var copy = JObject.Parse(Disk[DataFolder.LatestCopyName]);
        copy[StoreFile] = Disk[StoreFile];
        Disk[DataFolder.LatestCopyName] = copy.ToString(Newtonsoft.Json.Formatting.None);

        // An error line would have failed the game's close already.
        Continue();
        _player.Close();

        Assert.DoesNotContain(_player.Machine.Log.Warnings, line => line.Contains("DayTally"));
        Assert.DoesNotContain(Disk.Names, name => name.Contains("damaged"));
        Assert.Null(Saved["DayTally"]);
        Assert.Empty(ChangedSince(sound));
    }

    [Fact]
    public void ARecordThatDoesNotReadWholeIsTakenFromTheCopyOfTheLatestSave()
    {
        // Here the folder keeps its copies of earlier saves, unlike in the theory above, so the
        // cut ItemData has a source to come from and no record may differ at the end.
        var sound = Prepare();
        var damaged = (JObject)sound.DeepClone();
        damaged["ItemData"] = $"{sound["ItemData"]}"[..^3];
        Saved = damaged;
        var text = Disk[StoreFile];

        Continue();
        _player.Close();

        Assert.Empty(ChangedSince(sound));
        Assert.Equal(text, Disk[Assert.Single(Disk.Names, name => name.Contains("damaged"))]);
    }

    [Fact]
    public void QuittingWhileTheEquipmentIsBeingRestoredLosesNone()
    {
        var before = Prepare();

        // Entering is only begun here, so that the wait below can stop partway through the
        // restoring.
        _laundry.BeginToEnter();
        // The scene may not have its item handler yet, hence TryResolve. Two is half of the four
        // items that can be rebuilt; if closing saved just those standing, the others would vanish
        // from ItemData.
        _player.WaitUntil("half the equipment stands", () =>
            _player.World.Scenes.Active.Container.TryResolve<IItemHandler>(out var items) && items.Count == 2);
        _player.Close();

        Assert.Empty(ChangedSince(before));
    }

    [Fact]
    public void WhatIsBoughtUsedAndTakenAwayIsSoAfterARestart()
    {
        Prepare();
        Continue();
        var items = _player.See<IItemHandler>();
        var register = items.GetAllModelsOf<CashRegisterItemModel>()[0];
        // The register leaves the floor before its model goes into the warehouse, so that it is
        // not held in both places.
        items.Release(items.GetView(register.Guid)!);
        _player.See<Warehouse>().Add(register);
        _player.See<Warehouse>().Add(items.GetModel(_goods.Powder.Id));
        _player.See<IServiceHandler>().Remove(ServiceEnum.BLEACH, 2);
        _player.See<IServiceHandler>().Add(ServiceEnum.GEL, 7);

        Continue();

        // Four items stood and the register was taken away, which leaves three. The warehouse
        // keeps the dryer it had, followed by the two additions in their order, and BLEACH, down
        // from 2 to 0, has no entry left.
        Assert.Equal(3, _player.See<IItemHandler>().Count);
        Assert.Equal(
            [_goods.Dryer.Id, _goods.Register.Id, _goods.Powder.Id],
            _player.See<Warehouse>().GetAll().Select(model => model.Id));
        Assert.Equal([new(ServiceEnum.GEL, 7)], _player.See<IServiceHandler>().GetAll());
    }

    [Fact]
    public void ANewDayFreesWhateverYesterdaysCustomersHeld()
    {
        Prepare();
        Continue();
        var (items, clients) = (_player.See<IItemHandler>(), _player.See<IClientSessionDataHandler>());
        var rack = items.GetFirstOf<RackView>(ItemType.RACK, _ => true)!;
        var washer = items.GetAllModelsOf<WashingMachine>()[0];
        var bench = items.Create(_goods.Bench.Id, ghost: false);
        Hands.Stand(bench.Owner, Vector3.Zero);
        SampleCustomer customer = new();
        _player.See<ReserveService>().Reserve(rack, customer, true);
        // Three of the four units of POWDER are reserved, yet the amount asked for after the night
        // must be 4 again.
        _player.See<IRacksService>().ReserveItems(rack.Shelves[0], 3);
        Assert.NotNull(_player.See<IDefferedTargetProducer>().GetTarget(customer, out _));
        clients.SetReservedMachines(customer, 1);
        washer.Use();

        _player.See<GameLoop>().EndDay();

        // Comparing one tuple shows all four states in a single failure message.
        Assert.Equal((false, false, false, 0), (rack.IsBusy, bench.IsBusy, washer.IsProcessed, clients.ReservedMachinesSum));
        Assert.Equal(4, _player.See<ILaundrySessionDataHandler>().GetServiceAmount(ServiceEnum.POWDER));
    }

    private static ItemDataWrapper At(float x, float y, ItemDTO item, Guid? on = null) => new(new(x, y, 3f), default, item, on);

    /// <summary>
    /// A member that was not there before counts as changed, since it is compared with null. The
    /// value under LoadedAtKey is left out, so it may differ from one load to the next.
    /// </summary>
    private IEnumerable<string> ChangedSince(JObject before) => Saved.Properties()
        .Where(member => member.Name != Session.LoadedAtKey && !JToken.DeepEquals(member.Value, before[member.Name]))
        .Select(member => member.Name);

    /// <summary>Saves a session from the menu, where nothing is attached to its records, and closes the game.</summary>
    private JObject Prepare()
    {
        var store = _player.See<IPlayerDataHandler>();
        store.TryLoadSession(Guid.NewGuid());
        // Furnish goes first because Equip then replaces whole lists in the same records with its
        // own entries.
        SavingGame.Furnish(store.GetSession().Aggregator);
        Equip(store.GetSession().Aggregator);
        store.SaveImmediately();
        _player.Close();
        // Read back from disk after closing, so the baseline has been through the same serializer
        // as the session it is later compared with.
        return Saved;
    }

    // Each list ends with what this game cannot rebuild: an unknown kind, a form of the wrong kind, an impossible amount.
    private void Equip(IReadonlyAggregator records)
    {
        // The washer is made ahead of the list because the dryer's entry needs its Guid. In the
        // list the dryer still comes first, so restoring must cope with an item that precedes the
        // one it stands on.
        WashingMachineDTO washer = new(_goods.Washer.Id, Guid.NewGuid(), new(40f, 100f), 12f, 7);
        List<RackShelfData> shelves =
            [new() { ItemType = ItemType.POWDER, Amount = 4 }, new(), new() { SpecificItemId = _goods.Bleach.Id }];
        records.GetData<ItemData>().Items =
        [
            At(0f, 1f, new DeviceDTO(_goods.Dryer.Id, Guid.NewGuid(), 9f, new(80f)), on: washer.Guid),
            At(0f, 0f, washer),
            At(2f, 0f, new RackDTO(_goods.Rack.Id, Guid.NewGuid(), shelves)),
            At(-2f, 0f, new CashRegisterDTO(_goods.Register.Id, Guid.NewGuid(), 11)),
            At(3f, 0f, new FurnitureDTO(999, Guid.NewGuid())),
            At(-3f, 0f, new FurnitureDTO(_goods.BetterWasher.Id, Guid.NewGuid())),
        ];

        var warehouse = records.GetData<WarehouseData>();
        warehouse.Items = [new(_goods.Dryer.DataConfig!.ItemDTO), new(new FurnitureDTO(-1, Guid.NewGuid()))];
        warehouse.Stock = [new(ServiceEnum.BLEACH, 2), new(ServiceEnum.POWDER, -3), new(ServiceEnum.DRYER, 1)];
        records.GetData<RoomData>().RoomIds = [RoomsForSale.Start.RoomID, RoomsForSale.Left.RoomID];

        // The bill book and the bank keep only a bill that holds its amount and a loan of an offer they know.
        records.GetData<InvoiceData>().Invoices = [new(Purpose.Rent, 3, 1, Amount: 50, Group: -1)];
        records.GetData<CreditData>().Loans = [new(Guid.Parse(Bank.Starter.GUID), 7, 1)];
    }

    private void Continue()
    {
        _laundry.Enter();
        _player.Wait(0.5f);
    }
}
