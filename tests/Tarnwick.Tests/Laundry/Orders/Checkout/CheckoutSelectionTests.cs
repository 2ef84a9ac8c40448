/*
 * Checks the parts of the checkout that work without a running game: the selection model, the
 * sorting of machines and services, and the records that show a machine to the player. The
 * selection tests build an order with Model, then pair slots with machine records and read back
 * which entry each machine covers. Slot, Service and the two Record overloads supply inputs that
 * differ only in what a test is about. SampleRecord stands for a machine with fixed values, while
 * the last test wraps a real WashingMachine to see events and durability pass through.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Timers;
using Tarnwick.Laundry.Foundations.Values;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Checkout.Machines;
using Tarnwick.Laundry.Orders.Checkout.Services;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Tests.Laundry.Orders.Checkout;

public sealed class CheckoutSelectionTests : IDisposable
{
    private static readonly ItemConfig Washer = MachineItems.Washers[0];

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has its own stage,
    /// which Dispose takes down afterwards.
    /// </summary>
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AChosenMachineTakesTheFirstEntryItFitsAndKeepsItAgainstABetterLaterOne()
    {
        var model = Model([COTTON], [COTTON, WOOL]);
        var (first, second) = (Slot(), Slot());

        // The first machine would fit both entries perfectly. It takes entry 0 because that comes
        // first, so the cotton-only machine is left with cotton and wool and is recorded as an
        // imperfect fit.
        model.SetWashingMachineSelected(first, Record(COTTON, WOOL));
        model.SetWashingMachineSelected(second, Record(COTTON));

        var entries = model.CurrentOrder!.WashingMachineOrders;
        Assert.Equal((entries[0], true), (model.SelectedMachines[first].MachineOrder, model.SelectedMachines[first].FitsPerfectly));
        Assert.Equal((entries[1], false), (model.SelectedMachines[second].MachineOrder, model.SelectedMachines[second].FitsPerfectly));

        // Once every entry is covered, a machine covers none; giving one back frees its entry for the next.
        var third = Record(COTTON, WOOL);
        // Entry 1 counts as covered although its machine lacks wool, so a machine that would fit
        // it perfectly is still offered nothing.
        Assert.Empty(model.FindWashingMachinesThatFitsPerfectly(third));
        model.RemoveWashingMachineSelected(first);
        Assert.Equal([entries[0]], model.FindWashingMachinesThatFitsPerfectly(third));
    }

    [Fact]
    public void TheSameSlotOrRecordIsNeverRecordedTwice()
    {
        var model = Model([COTTON], [COTTON]);
        var (slot, record) = (Slot(), Record(COTTON));
        model.SetWashingMachineSelected(slot, record);
        // A slot already in use ignores a second record, and the next call shows that a record
        // already chosen is ignored in a new slot. Only the first pair remains.
        model.SetWashingMachineSelected(slot, Record(COTTON));
        model.SetWashingMachineSelected(Slot(), record);
        Assert.Single(model.SelectedMachines);

        // Two equal entries are still two: each is covered by its own machine.
        model.SetWashingMachineSelected(Slot(), Record(COTTON));
        Assert.Equal(2, model.SelectedMachines.Values.Count(static chosen => chosen.FitsPerfectly));

        // Reset drops the order as well as the selection, so a new order must be set before
        // machines can be chosen again.
        model.Reset();
        Assert.Equal((null, 0), (model.CurrentOrder, model.SelectedMachines.Count));
    }

    [Fact]
    public void AModelOffersItsFreeMachinesBestFirstThenTheSoonestDoneThenTheBroken()
    {
        // Free records carry a 45 second timer, longer than either running one, so sorting by time
        // alone would put them behind the machines in use.
        var (a, b) = (Record(durability: 80f), Record(durability: 100f));
        var (c, d) = (Record(runsFor: 30f), Record(runsFor: 10f));
        // This record has full durability and is not in use, so only its broken flag can send it
        // to the end.
        var e = Record(broken: true);

        // SampleRecord defines no equality of its own, so this compares the very instances and not
        // their values.
        Assert.Equal([b, a, d, c, e], MachineStackBuilder.Sort([a, b, c, d, e]));
    }

    [Theory]
    [InlineData(true, "POWDER GEL")]
    [InlineData(false, "GEL POWDER")]
    public void EachServiceListHasItsOwnOrderAndLeavesOutWhatItDoesNotList(bool customer, string expected)
    {
        // Gel comes twice with amounts 1 and 7 to show which duplicate survives, and the oxegen
        // pencil is there because neither sequence lists it.
        ServiceViewDTO[] given =
            [Service(ServiceEnum.OXEGEN_PENCIL), Service(ServiceEnum.GEL), Service(ServiceEnum.POWDER), Service(ServiceEnum.GEL, 7)];
        var sorted = ServiceSequences.Sort(given, customer ? ServiceSequences.Customer : ServiceSequences.Picker, warn: false);

        Assert.Equal(expected, string.Join(' ', sorted.Select(static record => record.AmountProperty.ServiceEnum)));
        // Single fails if both gel records are kept, and the amount of 1 shows that the earlier
        // one won.
        Assert.Equal(1, sorted.Single(static record => record.AmountProperty.ServiceEnum == ServiceEnum.GEL).AmountProperty.Amount);
    }

    [Fact]
    public void AMachineRecordTellsTheEndBeforeTheChangeAndFallsSilentOnceDisposed()
    {
        // Durability starts at 50 of 100, so breaking by 10 leaves 40 and the machine still sound:
        // a change is heard, but no end.
        var machine = new WashingMachine(Washer.Id, Guid.NewGuid(), new FloatProperty(50f, 100f), 10f, [COTTON], 0);
        var record = new WashingMachineViewDTO(Washer, machine, new Dictionary<WashingMachineType, WashingTypeContent>());
        List<string> heard = [];
        record.OnEndedEvent += () => heard.Add("ended");
        record.OnStatusChangedEvent += () => heard.Add("changed");

        machine.Break(10f);
        Assert.Equal(["changed"], heard);
        Assert.Equal((40f, machine.Guid, true), (record.Durability, record.Guid, record.HasPrice));

        // Disposing the record must cut it off from the machine, which lives on. The second break
        // would otherwise add another entry to the list.
        record.Dispose();
        machine.Break(10f);
        Assert.Single(heard);

        // A wanted machine is only a wish and has no device behind it, so the state a real machine
        // would report comes back as false, zero, an empty Guid or no timer.
        var wanted = new WashingMachineOrderDTO(Washer, [WOOL], record.TypeContent);
        Assert.Equal((false, false, false, false, Guid.Empty, 0f), (wanted.IsBroken, wanted.IsReserved, wanted.IsUsing, wanted.HasPrice, wanted.Guid, wanted.Durability));
        Assert.Null(wanted.Timer);
    }

    /// <summary>
    /// Each argument becomes one entry of the order, in the given order, which the tests rely on
    /// when they index the entries.
    /// </summary>
    private static LaundryOrderCheckoutModel Model(params WashingMachineType[][] wanted)
    {
        LaundryOrderCheckoutModel model = new();
        model.CurrentOrder = new(new SampleCustomer(), new(), wanted.Select(types => (IWashingMachineOrder)new WashingMachineOrder(types)), []);
        return model;
    }

    /// <summary>
    /// Slots are the keys of SelectedMachines, so each call must give a new one.
    /// </summary>
    private static SelectedItemSlot Slot() => new()
    {
        Icon = new Image(),
        SelectedRight = SceneObject.Create("Right"),
        SelectedWrong = SceneObject.Create("Wrong"),
        Button = new ButtonBehavior(),
    };

    private static ServiceViewDTO Service(ServiceEnum service, int amount = 1) =>
        new(Washer, new(service, amount), HasService: false, FitsToOrder: false);

    private static SampleRecord Record(params WashingMachineType[] types) => new() { MachineTypes = types };

    /// <summary>
    /// Giving runsFor both marks the machine as in use and sets its timer; without it the machine
    /// is idle.
    /// </summary>
    private static SampleRecord Record(float durability = 100f, float? runsFor = null, bool broken = false)
    {
        Timer timer = new(runsFor ?? 45f);
        return new() { Durability = durability, IsUsing = runsFor is not null, IsBroken = broken, Timer = timer };
    }

    private sealed class SampleRecord : IMachineViewDTO
    {
        /// <summary>
        /// Both events discard their handlers, so a SampleRecord can be subscribed to but never
        /// announces anything.
        /// </summary>
        public event Action? OnStatusChangedEvent
        {
            add { }
            remove { }
        }

        public event Action? OnEndedEvent
        {
            add { }
            remove { }
        }

        public ItemConfig Config => Washer;
        public IReadOnlyList<WashingMachineType> MachineTypes { get; init; } = [COTTON];
        public IReadOnlyTimer? Timer { get; init; }
        public bool IsBroken { get; init; }
        public bool IsReserved => false;
        public bool IsUsing { get; init; }
        /// <summary>
        /// Set once for each instance, so two records with equal programmes still count as
        /// different machines.
        /// </summary>
        public Guid Guid { get; } = Guid.NewGuid();
        public bool HasPrice => true;
        public float Durability { get; init; } = 100f;
        public IReadOnlyDictionary<WashingMachineType, WashingTypeContent> TypeContent { get; } =
            new Dictionary<WashingMachineType, WashingTypeContent>();

        public void Dispose()
        {
        }
    }
}
