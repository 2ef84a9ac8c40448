/*
 * Exercises a washing machine's model without any view: its cycle, reservation, wear, repair and
 * save data. The constructor joins the washer to a DeviceBreaker through a hand-made producer and
 * logs starts and wear reports in one list, so that tests can check their order. Time moves only
 * when a test runs or steps the stage.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Equipment;

public sealed class DeviceTests : IDisposable
{
    private const float Cycle = 2f;

    private readonly Stage _stage = new();
    /// <summary>
    /// It begins at 15 of 40, so at 10 a cycle the first leaves 5 and the second breaks it.
    /// </summary>
    private readonly WashingMachine _washer = new(0, Guid.NewGuid(), new(15f, 40f), Cycle, [], coinAmount: 5);
    private readonly List<string> _events = [];

    public DeviceTests()
    {
        Producer producer = new();
        // The breaker must be listening before the washer is announced, or no cycle would wear it.
        _ = new DeviceBreaker(producer, damage: 10f);

        // Placed, put in the warehouse and placed again.
        producer.Announce(_washer);
        // A second announcement must not wear the machine twice per cycle; the 5 expected after
        // one cycle depends on it.
        producer.Announce(_washer);

        _washer.OnProcessStartedEvent += _ => _events.Add("started");
        _washer.OnBrokenStatusChangedEvent += isBroken => _events.Add(isBroken ? "broken" : "sound");
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ACycleWaitsForItsConditionKeepsItsReservationAndWearsTheMachineOnce()
    {
        var isLoaded = false;
        _washer.Reserve(true);
        _washer.Use(() => isLoaded);
        _stage.Run(Cycle);
        Assert.False(_washer.IsProcessed);

        isLoaded = true;
        _stage.Run(Cycle - 0.1f);
        // Neither call may touch a running cycle: a second start would add another "started", and
        // the reservation has to hold to the end.
        _washer.Use();
        _washer.Reserve(false);
        _stage.Run(0.2f);

        Assert.Equal(["started", "sound"], _events);
        Assert.Equal((false, true, 5f), (_washer.IsProcessed, _washer.IsReserved, _washer.DurabilityProperty.Value));
    }

    /// <summary>
    /// Wear is charged even though Reset ends each cycle early: 15 falls to 5, then the machine
    /// breaks. The third day starts without another report, as it is broken already.
    /// </summary>
    [Fact]
    public void CyclesCutShortStillWearAndAMachineBreaksOnlyOnce()
    {
        for (var day = 0; day < 3; day++)
        {
            _washer.Reserve(true);
            _washer.Use();
            _washer.Reset();
            _stage.Step();
        }

        Assert.Equal(["started", "sound", "started", "broken", "started"], _events);
        Assert.Equal((true, false), (_washer.IsBreak, _washer.IsReserved));
    }

    [Fact]
    public void RepairStopsAtTheMaximumAndThenChargesNothing()
    {
        var stepsPaid = 0;

        // The steps go 15 to 35, then 40 at the cap, then nothing, so the callback runs twice.
        for (var step = 0; step < 3; step++)
            _washer.TryRepair(20f, () => stepsPaid++);

        Assert.Equal((2, 1f), (stepsPaid, _washer.DurabilityPercent));
    }

    [Fact]
    public void AWasherSavesItsOwnCycleLengthAndTheCoinsItHolds()
    {
        _washer.UpdateDuration(0.5f);
        // Taking 9 from 5 stops at zero, so adding 8 gives 8 and not 4.
        _washer.RemoveCoin(Transaction.Coins(9));
        _washer.AddCoin(Transaction.Coins(8));

        var saved = Assert.IsType<WashingMachineDTO>(_washer.AsDTO());
        // Damage after the save must leave the saved durability at 15.
        _washer.Break(5f);

        Assert.Equal((Cycle, 8, 15f), (saved.MaxDuration, saved.CoinAmount, saved.Durability.Value));
    }

    private sealed class Producer : IItemProducer
    {
        public event Action<ItemModel>? OnModelCreatedEvent;
        /// <summary>
        /// The interface asks for these events, but nothing here raises them, so subscribers are
        /// accepted and dropped.
        /// </summary>
        public event Action<ItemModel>? OnModelRemovedEvent { add { } remove { } }
        public event Action<Item>? OnViewCreatedEvent { add { } remove { } }
        public event Action<Item>? OnViewRemovedEvent { add { } remove { } }

        public void Announce(ItemModel model) => OnModelCreatedEvent?.Invoke(model);
    }
}
