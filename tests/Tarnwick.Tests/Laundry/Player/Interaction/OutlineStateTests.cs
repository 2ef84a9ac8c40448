/*
 * Checks the DeviceState an outline shows for a machine, a seat and an item while the player looks
 * at them and after the look leaves. A test places its subject on the GazeStage with one outline
 * selectable, turns the gaze on it, changes the subject and reads Shown. The seat is a real
 * WaitingSpot, while Machine and Cupboard are doubles that let a test set coins, use and
 * reservation directly. Steps within a test build on the state left by earlier ones, so their
 * order matters.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Player.Interaction;

public sealed class OutlineStateTests : IDisposable
{
    private readonly GazeStage _gaze = new();
    private readonly Machine _machine = new();

    /// <summary>
    /// Looked up on each read, so an assertion sees the state of that moment.
    /// </summary>
    private DeviceState Shown => GazeStage.ShownOn(_gaze.Find<Outline>().Owner);

    public void Dispose() => _gaze.Dispose();

    [Fact]
    public void TheRepairOutlineFollowsTheMachineUntilTheLookLeaves()
    {
        LookAt(_machine, new RepairOutlineSelectable { Mode = GameMode.Normal });
        Assert.Equal(DeviceState.Ready, Shown);

        _machine.DeviceInfo.Reserve(true);
        Assert.Equal(DeviceState.Busy, Shown);
        // The reservation still stands here, so Broken has to win over Busy.
        _machine.DeviceInfo.Break(100f);
        Assert.Equal(DeviceState.Broken, Shown);

        _gaze.LookAt(null);
        // The repair comes after the look has left, so an outline that still followed the machine
        // would have a change to react to.
        _machine.DeviceInfo.TryRepair(100f);
        Assert.Equal(DeviceState.None, Shown);
    }

    [Fact]
    public void TheCoinOutlineShowsOnlyWhileAWorkingMachineHasCoins()
    {
        LookAt(_machine, new CashCleanerOutlineSelectable { Mode = GameMode.Normal });
        Assert.Equal(DeviceState.None, Shown);

        _machine.SetCoins(5);
        Assert.Equal(DeviceState.Ready, Shown);
        _machine.DeviceInfo.Use();
        Assert.Equal(DeviceState.Busy, Shown);
        // The five coins are still inside, so None here comes from the breakdown alone.
        _machine.DeviceInfo.Break(100f);
        Assert.Equal(DeviceState.None, Shown);
        _machine.DeviceInfo.TryRepair(1f);
        _machine.SetCoins(0);
        Assert.Equal(DeviceState.None, Shown);
    }

    [Fact]
    public void ASeatIsBusyWhileItIsTaken()
    {
        WaitingSpot seat = new() { Points = [] };
        LookAt(seat, new WaitingSpotNormalOutlineSelectable { Mode = GameMode.Normal });

        seat.Reserve(true);
        Assert.Equal(DeviceState.Busy, Shown);

        _gaze.LookAt(null);
        seat.Reserve(false);
        Assert.Equal(DeviceState.None, Shown);
    }

    [Fact]
    public void AnItemIsBusyWhileReservedLockedWhileInUseAndOnlyThenRefusesToBePickedUp()
    {
        Cupboard cupboard = new();
        _gaze.Stage.Container.Bind<IObjectsSnappingSettings>(new ObjectsSnappingSettings());
        var thing = _gaze.Add(root => root.Add(cupboard).Owner.MakeUsable(
            [new TransferableInteractable(Showroom.Crate.AddTo(root, _ => { }))],
            [new TransferableNormalOutlineSelectable { Mode = GameMode.Normal }]));
        _gaze.LookAt(thing);
        Assert.Equal(DeviceState.Ready, Shown);

        cupboard.Reserve(cupboard, true);
        Assert.Equal(DeviceState.Busy, Shown);
        // IsInUse raises no event, so it is set first; Unreserve then raises OnReserverdChanged
        // with the new value already in place.
        cupboard.IsInUse = true;
        cupboard.Unreserve();
        _gaze.Press(seconds: 0.6f);
        Assert.Equal(DeviceState.Locked, Shown);

        // The change of mode ends the selection, and with it the following of reservations.
        cupboard.IsInUse = false;
        // The same 0.6 second press was refused above while IsInUse was true, so its length was
        // not the cause.
        _gaze.Press(seconds: 0.6f);
        cupboard.Reserve(cupboard, true);
        Assert.Equal(GameMode.Building, _gaze.Stage.Container.Resolve<IGameModeProvider>().CurrentGameMode);
        Assert.Equal(DeviceState.None, Shown);
    }

    private void LookAt(Component subject, OutlineSelectable outline) =>
        _gaze.LookAt(_gaze.Add(root => root.Add(subject).Owner.MakeUsable([], [outline])));

    private sealed class Cupboard : Item, IReservable, IReservator
    {
        public event Action<bool>? OnReserverdChanged;

        public bool IsInUse { get; set; }

        /// <summary>
        /// Follows use alone and stays false under a reservation, which keeps the Busy and Locked
        /// cases apart.
        /// </summary>
        public override bool IsBusy => IsInUse;

        public bool IsReserved { get; private set; }

        /// <summary>
        /// Stores the flag before raising the event, so a listener that reads IsReserved sees the
        /// new value. The reservator is ignored.
        /// </summary>
        public void Reserve(IReservator reservator, bool isReserve)
        {
            IsReserved = isReserve;
            OnReserverdChanged?.Invoke(isReserve);
        }

        public void Unreserve() => Reserve(this, false);
    }

    private sealed class Machine : Component, IStatusable, IMoneyCollectable
    {
        private int _coins;

        /// <summary>
        /// Empty accessors drop the subscribers, so changes made through DeviceInfo must reach the
        /// outline by another way than this event.
        /// </summary>
        public event Action? OnStatusChangedEvent { add { } remove { } }

        public event Action<IMoneyCollectable>? OnAmountChangedEvent;

        public Device DeviceInfo { get; } = new Dryer(0, Guid.Empty, new(100f), 10f);

        public bool HasMoney => _coins > 0;

        public Transaction Amount => throw new NotSupportedException();

        /// <summary>
        /// Raises the event for zero as well, so emptying the machine is announced just like
        /// filling it.
        /// </summary>
        public void SetCoins(int coins)
        {
            _coins = coins;
            OnAmountChangedEvent?.Invoke(this);
        }

        public Transaction TryTakeMoney(Transaction transaction) => throw new NotSupportedException();

        public void Stop() => throw new NotSupportedException();

        public void PlayMoneyAnimation(SceneObject target) => throw new NotSupportedException();

        public void StopMoneyAnimation() => throw new NotSupportedException();
    }
}
