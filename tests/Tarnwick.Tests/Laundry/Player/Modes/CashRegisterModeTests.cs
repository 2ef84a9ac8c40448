/*
 * Checks when the checkout opens and closes as the player enters and leaves the cash register
 * mode. The constructor starts a game, swaps in a plain order generator and builds a register
 * whose Counter double serves as both counter and queue. Enter and Leave send the mode signal and
 * the cancel command, then run two frames so the handler can react. The checkout needs three
 * things at once: the walk to the register finished, a customer first in the queue and an order
 * for that customer.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Playtest.Samples;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Player.Modes;

/// <summary>The player behind a register whose queue holds one customer with an order waiting.</summary>
public sealed class CashRegisterModeTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly Counter _counter;
    private readonly InteractablesStorage _storage;

    public CashRegisterModeTests()
    {
        _player.StartFrom(new());
        // Rebound before any order is created, so the tests work with plain, predictable orders.
        _player.World.Scenes.Active.Container.Rebind<IOrderGenerator<LaundryOrder>>(new PlainOrders());
        var root = _player.World.Scenes.Active.Root;
        // The standing point lies one unit from the middle of the room, so entering involves a
        // walk that the tests can catch in progress.
        _counter = new(root.AddChild("Stand here", WalkingTour.MiddleOfTheRoom + new Vector3(0f, 0f, 1f)), root.AddChild("Face here"));
        _storage = root.AddChild("Register").MakeUsable(
            [new CashRegisterInteractable { Register = _counter, GameMode = GameMode.CashRegister }],
            [new NormalOutlineSelectable { Mode = GameMode.Normal }]);
    }

    private CashRegisterGameModeHandler Mode => _player.See<CashRegisterGameModeHandler>();
    private ICheckoutSelfServiceToggler Checkout => _player.See<ICheckoutSelfServiceToggler>();
    private GameMode Current => _player.See<IGameModeProvider>().CurrentGameMode;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheCheckoutOpensForTheFirstWaitingCustomerOnceThePlayerStandsAtTheRegister()
    {
        var customer = new SampleCheckout.Customer();
        _counter.Waiting.Add(customer);
        Enter();
        Assert.True(Mode.IsAnimatingTransition);
        Assert.False(Checkout.IsOpen);

        // Cancel is ignored during the walk, so the mode must be unchanged.
        Leave();
        Assert.Equal(GameMode.CashRegister, Current);

        // No order yet: nothing opens, until the order is placed.
        _player.WaitUntil("the walk ends", () => !Mode.IsAnimatingTransition);
        _player.WaitFrames(2);
        Assert.False(Checkout.IsOpen);
        _player.See<IOrderProcessor>().CreateOrder(customer);
        _player.WaitFrames(2);
        Assert.True(Checkout.IsOpen);

        // Closed without a decision, it opens again for the same waiting order.
        Checkout.Close();
        _player.WaitFrames(2);
        Assert.True(Checkout.IsOpen);
    }

    [Fact]
    public void LeavingTheRegisterClosesTheCheckoutAndGivesBackTheControls()
    {
        var customer = new SampleCheckout.Customer();
        _counter.Waiting.Add(customer);
        // The order exists before the player arrives, so the end of the walk is all that the
        // checkout still waits for.
        _player.See<IOrderProcessor>().CreateOrder(customer);
        Enter();
        _player.WaitUntil("the checkout opens", () => Checkout.IsOpen);

        Leave();
        Assert.Equal(GameMode.Normal, Current);
        Assert.False(Checkout.IsOpen);
        Assert.Null(Mode.CurrentCashRegister);
        // The customer and the order are still waiting, so these extra frames would show a
        // checkout that reopened after the player had left.
        _player.WaitFrames(2);
        Assert.False(Checkout.IsOpen);
    }

    private void Enter()
    {
        // The signal carries the storage, through which the handler finds the register to stand
        // at.
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.CashRegister, _storage));
        _player.WaitFrames(2);
        Assert.Equal(GameMode.CashRegister, Current);
    }

    /// <summary>
    /// Makes no claim about the resulting mode, because one test expects the cancel to be ignored
    /// and the other expects it to work.
    /// </summary>
    private void Leave()
    {
        _player.See<IInputController>().TriggerInteractionInput(
            InteractionType.CashRegister, InteractionSubtype.Cancel, InteractionButtonType.Down);
        _player.WaitFrames(2);
    }

    /// <summary>
    /// Serves as its own queue, so a test changes the queue simply by adding to Waiting.
    /// </summary>
    private sealed class Counter(SceneObject stand, SceneObject face) : ICashRegisterCounter, ICashRegisterQueue
    {
        public List<object> Waiting { get; } = [];
        public SceneObject PlayerPoint => stand;
        public SceneObject PlayerLookAtPoint => face;
        public ICashRegisterQueue Queue => this;
        public bool HasEmployee => false;
        public int Count => Waiting.Count;

        public object? GetFirst() => Waiting.FirstOrDefault();

        /// <summary>
        /// The count is checked first, so an empty queue gives false instead of an index error. The
        /// comparison is by reference, so an equal but separate object is not first.
        /// </summary>
        public bool IsFirst(object queueable) => Waiting.Count > 0 && Waiting[0] == queueable;
    }
}
