/*
 * Follows machines as the player meets them: labels, sounds, particles, coins and reservations,
 * all over the models behind the views. Each test places a view through Machinery, acts on it and
 * then steps the stage, because a cycle asked for by Interact begins only on a following frame.
 * WasherOf supplies washers with chosen wear or coins, and LabelOf reads the one label that shows
 * both the status and the countdown.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment.Devices;

public sealed class MachineViewTests : IDisposable
{
    /// <summary>
    /// Above rank 0, where washes are cut to a fixed short length, so the lengths here are the
    /// machine's own.
    /// </summary>
    private readonly Machinery _machinery = new(rank: 1);

    public void Dispose()
    {
        // The scale is static and would carry over into later tests if one ended with the clock
        // stopped.
        Time.Scale = 1f;
        _machinery.Dispose();
    }

    [Fact]
    public void AWashCountsDownOnGameTimeWearsTheMachineAndBreaksItUntilItIsMended()
    {
        var config = (WashingMachineConfig)_machinery.Washer.DataConfig!;
        // A cycle wears 10, so a durability of 10 makes this first wash the one that breaks it.
        var washer = _machinery.Place<WashingMachineView>(WasherOf(durability: 10f, maximum: config.MaxDurability));
        var repairs = Heard.Of<WashingMachineNeedsRepairSignal>();
        List<string> events = [];
        washer.OnStartWashing += () => events.Add("start");
        washer.OnEndWashing += () => events.Add("end");
        washer.OnBrokenEvent += isBroken => events.Add(isBroken ? "broken" : "sound");
        Assert.Equal("Ready", LabelOf(washer).Text);

        washer.Interact();
        Assert.False(washer.Device!.IsProcessed);
        _machinery.Stage.Step();
        // The text is built by joining, so it matches the clock only while the configured length
        // has two digits and is below a minute.
        Assert.Equal(("00:" + config.MaxDuration + " ", true), (LabelOf(washer).Text, washer.Device.IsProcessed));

        // Twenty seconds of frames at scale zero must leave the remaining time untouched.
        Time.Scale = 0f;
        _machinery.Stage.Run(20f);
        Assert.Equal(config.MaxDuration, washer.Device.Timer.RemainingTime);

        Time.Scale = 1f;
        _machinery.Stage.Run(config.MaxDuration + 0.1f);
        // The end of the wash is announced before the breakage; listeners that rely on that order
        // are covered here.
        Assert.Equal(["start", "end", "broken"], events);
        Assert.Equal(("Broken", new Color(1f, 0f, 0f, 1f)), (LabelOf(washer).Text, LabelOf(washer).Color));
        Assert.True(washer.BrokenParticle!.IsPlaying);
        Assert.Single(repairs);
        Assert.Equal(
            [(SoundEnum.WASHING_WORKING, true), (SoundEnum.WASHING_STOP, false), (SoundEnum.WASHING_IS_BROKEN, false)],
            _machinery.Heard);

        // The event adds 1 and the payment callback adds 10, so 11 proves that each ran exactly
        // once.
        var mended = 0;
        washer.OnRepaired += () => mended++;
        washer.TryRepair(config.RepairValue, () => mended += 10);
        Assert.Equal((11, "Ready", false), (mended, LabelOf(washer).Text, washer.BrokenParticle.IsEmitting));
    }

    [Fact]
    public void AReservedMachineWaitsForItsHolderAloneAndTheDaysEndCutsItsCycleShort()
    {
        var washer = _machinery.Place<WashingMachineView>(_machinery.Washer);
        Holder customer = new(), other = new();
        var changes = 0;
        washer.OnReserverdChanged += _ => changes++;

        // Only the first holder counts: the second can neither take the place nor give it up, so
        // one change is raised for three calls.
        washer.Reserve(customer, true);
        washer.Reserve(other, true);
        washer.Reserve(other, false);
        Assert.Equal(("Wait", true, 1), (LabelOf(washer).Text, washer.IsReserved, changes));

        washer.Interact();
        _machinery.Stage.Step();
        // Even the holder cannot let go during a cycle, and the label keeps counting down.
        washer.Reserve(customer, false);
        Assert.Equal((true, false, true, 1), (washer.IsBusy, washer.IsReady, washer.Device!.IsReserved, changes));
        Assert.StartsWith("00:", LabelOf(washer).Text);

        var durability = washer.Device.DurabilityProperty.Value;
        washer.Unreserve();
        Assert.Equal(("Ready", false), (LabelOf(washer).Text, washer.IsBusy));
        // The wear for the cut cycle is read only after a frame has passed.
        _machinery.Stage.Step();
        Assert.Equal(durability - 10f, washer.Device.DurabilityProperty.Value);

        // The holder has been forgotten, so anyone may reserve it now.
        washer.Reserve(other, true);
        // The total is 2 because Unreserve raises no change of its own; the second comes from this
        // new reservation.
        Assert.Equal(("Wait", 2), (LabelOf(washer).Text, changes));
    }

    [Fact]
    public void AMachinesTitleShowsInThePlayersLanguageAndFollowsAChangeOfIt()
    {
        var phrases = _machinery.Stage.World.Phrases;
        phrases.Select(Languages.All.Single(language => language.Code == "de"));
        var washer = _machinery.Place<WashingMachineView>(_machinery.Washer);
        Assert.Equal("Bereit", LabelOf(washer).Text);

        washer.Reserve(new Holder(), true);
        Assert.Equal("Warten", LabelOf(washer).Text);
        // Nothing happens to the machine here, so the label has to follow the language by itself.
        phrases.Select(Languages.All.Single(language => language.Code == "ru"));
        Assert.Equal("Занята", LabelOf(washer).Text);

        phrases.Select(Languages.All.Single(language => language.Code == "en"));
        washer.Interact();
        _machinery.Stage.Step();
        // A change of language during a wash must not put a status title over the countdown.
        phrases.Select(Languages.All.Single(language => language.Code == "de"));
        Assert.StartsWith("00:", LabelOf(washer).Text);
    }

    [Fact]
    public void OneHiredEmployeeAtATimeWorksAtAMachineAndAnyoneMayFreeIt()
    {
        var board = _machinery.Place<IroningBoardView>(_machinery.Board);
        Worker first = new(hired: true), second = new(hired: true), stranger = new(hired: false);

        // A worker who is not hired has no Data and is turned away.
        board.Reserve(stranger, true);
        Assert.False(board.HasEmployee);
        board.Reserve(first, true);
        board.Reserve(second, true);
        // The release comes from the second worker although the first reserved earlier, and the
        // board still ends up free. This differs from customers, whose reservation only its holder
        // can end.
        board.Reserve(second, false);
        Assert.False(board.HasEmployee);

        board.Reserve(second, true);
        board.Reserve(first, true);
        Assert.True(board.HasEmployee);
        Assert.NotEqual(board.InteractionPoint, board.EmployeePoint);
    }

    [Fact]
    public void AMachineBoundToABrokenModelShowsItAtOnce()
    {
        // The model is broken before the view is bound, so no breakage will be announced; label
        // and particles must be set from its state at binding.
        var washer = _machinery.Place<WashingMachineView>(WasherOf(durability: 0f));
        var dryer = _machinery.Place<DryerView>(new Dryer(_machinery.Dryer.Id, Guid.NewGuid(), new(0f, 50f), 30f));

        Assert.Equal(("Broken", "Broken"), (LabelOf(washer).Text, LabelOf(dryer).Text));
        Assert.True(washer.BrokenParticle!.IsPlaying && dryer.BrokenParticle!.IsPlaying);
    }

    [Fact]
    public void CoinsAreTakenUpToWhatTheMachineHolds()
    {
        var washer = _machinery.Place<WashingMachineView>(WasherOf(coins: 30));
        var announced = 0;
        washer.ReceiverDevice.OnAmountChangedEvent += _ => announced++;

        // Asking for 50 yields the 30 that are there. The second call finds nothing, returns null
        // and announces no change.
        var taken = washer.ReceiverDevice.TryTakeMoney(Transaction.Coins(50));
        var more = washer.ReceiverDevice.TryTakeMoney(Transaction.Coins(50));

        Assert.Equal((30, 0, false, 1), (taken!.GetCost(), washer.Device!.CoinAmount, washer.ReceiverDevice.HasMoney, announced));
        Assert.Null(more);
    }

    [Fact]
    public void CoinsFlyForAtLeastTheirShortestTimeAndOnlyWhileThereAreAny()
    {
        var washer = _machinery.Place<WashingMachineView>(WasherOf(coins: 20));
        var slot = washer.ReceiverDevice;
        var hand = _machinery.Stage.Root.AddChild("Hand");

        slot.PlayMoneyAnimation(hand);
        // A stop straight after the start is held back until the shortest time has passed, so the
        // coins are still flying on the next line.
        slot.Stop();
        Assert.True(slot.IsAnimPlaying && slot.Particle1.IsEmitting);
        _machinery.Stage.Run(slot.MinTimePlayingAnim + 0.05f);
        Assert.False(slot.IsAnimPlaying || slot.Particle1.IsEmitting || slot.Particle2.IsEmitting);

        // With the slot emptied, the animation must refuse to begin.
        slot.TryTakeMoney(Transaction.Coins(20));
        slot.PlayMoneyAnimation(hand);
        Assert.False(slot.IsAnimPlaying);
    }

    [Fact]
    public void ADryerThatIsPutAwayInTheMiddleOfACycleFallsSilent()
    {
        var dryer = _machinery.Place<DryerView>(_machinery.Dryer);
        dryer.ToggleOpen(true);
        // Opening and closing leave a single door sound between them in the list below.
        dryer.ToggleOpen(false);
        dryer.Interact();
        _machinery.Stage.Step();
        Assert.False(_machinery.Heard[^1].IsStopped);

        // The running sound loops, so it would go on without its machine if releasing the view did
        // not stop it.
        _machinery.Items.Release(dryer);
        Assert.Equal([(SoundEnum.DRYER_DOOR, false), (SoundEnum.DRYER_IS_ON, true)], _machinery.Heard);
    }

    /// <summary>
    /// Seconds are rounded with halves going to the even number, so 9.5 reads as 10 but 8.5 as 8.
    /// Hours appear only when there are some: 75 is 1 x 60 + 15, and 3725 is 3600 + 2 x 60 + 5. The
    /// trailing space belongs to the text.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "00:10 ")]
    [InlineData(8.5f, "00:08 ")]
    [InlineData(0f, "00:00 ")]
    [InlineData(42f, "00:42 ")]
    [InlineData(75f, "01:15 ")]
    [InlineData(3725f, "01:02:05 ")]
    public void TheCountdownReadsAsAClock(float remaining, string expected) => Assert.Equal(expected, DeviceTimer.Format(remaining));

    [Fact]
    public void AnIroningBoardShowsLaundryOnlyWhileInUseAndADryerTumblesItsLoad()
    {
        var board = _machinery.Place<IroningBoardView>(_machinery.Board);
        var dryer = _machinery.Place<DryerView>(_machinery.Dryer);
        var drum = dryer.Owner.Find("Drum")!;
        var load = dryer.Owner.Find("Load")!;
        _machinery.Stage.Step();
        Assert.DoesNotContain(board.ThingContainer.Variants, variant => variant.IsActiveSelf);
        Assert.False(load.IsActiveSelf);

        board.Interact();
        dryer.Interact();
        _machinery.Stage.Run(1f);
        Assert.Single(board.ThingContainer.Variants, variant => variant.IsActiveSelf);
        Assert.True(load.IsActiveSelf);
        Assert.NotEqual(0f, drum.LocalEuler.Z, 1f);

        // One second has already run, so this carries the dryer past its end; the drum must be
        // back at exactly zero, not merely at rest.
        _machinery.Stage.Run(((DeviceConfiguration)_machinery.Dryer.DataConfig!).MaxDuration);
        Assert.DoesNotContain(board.ThingContainer.Variants, variant => variant.IsActiveSelf);
        Assert.Equal((false, 0f), (load.IsActiveSelf, drum.LocalEuler.Z));
    }

    private static Label LabelOf(Item machine) => machine.Owner.Find("Timer")!.Require<Label>();

    /// <summary>
    /// Builds the model directly so that wear and coins can be chosen. Leaving durability out gives
    /// a machine as good as new, 80 of 80, while 0 is kept as zero and gives a broken one.
    /// </summary>
    private WashingMachine WasherOf(float? durability = null, float maximum = 80f, int coins = 0)
    {
        var config = (WashingMachineConfig)_machinery.Washer.DataConfig!;
        return new(_machinery.Washer.Id, Guid.NewGuid(), new(durability ?? maximum, maximum), config.MaxDuration, config.MachineTypes, coins);
    }

    /// <summary>
    /// Carries no data: a holder is told from another only by being a different object.
    /// </summary>
    private sealed class Holder : IReservator;

    private sealed class Worker(bool hired) : IEmployee
    {
        /// <summary>
        /// Stays null for a worker who is not hired until Init is called.
        /// </summary>
        public EmployeeModel? Data { get; private set; } = hired ? new(Guid.NewGuid(), EmployeeType.REPAIRER) : null;

        public void Init(EmployeeModel data) => Data = data;
    }
}
