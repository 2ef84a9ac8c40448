/*
 * Plays a cash register in a running game: serving a customer through the checkout, saving and
 * restoring its queue, sizing the queue's area and deciding who may be served. The constructor
 * starts a game with one washer, then creates the register, stands it in the room and listens to
 * the wallet's income. Plain checkout customers are enough for the popup and the area, while Join
 * spawns clients in the scene, whose components the saving and interaction tests need. Saved
 * queues are found by the register's Guid written as a string.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest.Samples;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Tests.Laundry.Orders;

/// <summary>A register in the middle of the room, with a washer behind it, serving in the whole game.</summary>
public sealed class RegisterServiceTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly List<Operation> _incomes = [];
    private readonly CashRegisterView _register;
    private readonly SampleCheckout _checkout;

    public RegisterServiceTests()
    {
        var middle = WalkingTour.MiddleOfTheRoom;
        _player.StartFrom(new()
        {
            Level = 8,
            Edit = records =>
            {
                // The washer belongs to the records the game starts from, so it already stands
                // there when an order needs a machine.
                records.AddWasher(MachineItems.Washers[0], middle + new Vector3(-1.65f, 0f, 2f), coins: 0);
            },
        });
        var items = _player.See<IItemHandler>();
        _register = (CashRegisterView)items.Create(items.GetModel(FurnishingItems.Register.Id), ghost: false);
        Hands.Stand(_register.Owner, middle + new Vector3(0f, 0f, -1.5f));
        // Both the checkout helper and the wallet come from the running game, so these lines must
        // follow StartFrom.
        _checkout = new(_player);
        _player.See<ILocalWalletHandler>().OnAddedEvent += _incomes.Add;
    }

    private CheckoutSelfServicePopup Popup => _checkout.Popup;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ThePlayerServesTheCustomerAtTheHeadOfTheQueue()
    {
        var customer = new SampleCheckout.Customer();
        _register.QueueHandler!.AddToQueue(customer, out _);
        var order = _checkout.Place(customer, [[COTTON]]);

        // The register's local negative Z points along the queue, so the player walks up on the
        // customers' side and then aims at the register one unit above its base.
        _player.WalkTo(_register.Owner.PointToWorld(new(-0.6f, 0f, -1.8f)));
        _player.InteractWith(_register.Owner.PointToWorld(new(0f, 1f, 0f)));
        _player.WaitUntil("the checkout opens", () => Popup.IsShowed);
        Assert.Equal(GameMode.CashRegister, _player.See<IGameModeProvider>().CurrentGameMode);
        Assert.Same(order, Popup.CurrentOrder);

        // Behind the counter, facing the queue.
        var towardTheQueue = _register.Owner.PointToWorld(new(0f, 0f, -1f)) - _register.Owner.Position;
        // Without its vertical part the view direction may be turned about 45 degrees away, since
        // the cosine of that is about 0.7. Looking up or down shortens the flattened vector and so
        // tightens the limit.
        Assert.True(Vector3.Dot(_player.Eyes.Forward with { Y = 0f }, towardTheQueue) > 0.7f);

        // Choosing one machine covers the single cotton load, which makes the order ready to be
        // processed.
        Popup.MachineItemStack.Elements[0].OnClick();
        Assert.Equal(ProcessOrderButtonState.Normal, Popup.ProcessOrderButtonWidget.State);
        // Read before confirming, so it can be compared below with the revenue recorded for the
        // customer.
        var machines = Popup.MachineRevenue.GetCost();
        Assert.True(machines > 0);

        // The machines are paid later, in coins; only the services (none here) go to the wallet now.
        Popup.ProcessOrderButtonWidget.Behavior.OnClicked();
        Assert.Equal(OrderStatus.COMFIRMED, _checkout.Orders.GetOrderStatus(order));
        Assert.NotNull(Assert.Single(order.GetPath(ItemType.WASHING_MACHINE)));
        Assert.Equal(machines, _checkout.RevenueOf(customer));
        Assert.Empty(_incomes);
        // The checkout takes a moment to close, so the popup and the toggler are checked only
        // after a wait.
        _player.Wait(0.6f);
        Assert.False(Popup.IsShowed || _checkout.Toggler.IsOpen);
    }

    [Fact]
    public void ARegisterListsItsQueueAndBringsBackWhoWasSavedInIt()
    {
        var spawner = new RecordingSpawner();
        // Rebound before the second register is created, so that its request reaches the recording
        // spawner and no real clients appear.
        _player.World.Scenes.Active.Container.Rebind<INPCSpawner>(spawner);
        // An empty queue is already known to the session: nobody has joined this one yet.
        Assert.Contains(_register.QueueHandler!, _player.See<IClientSessionDataHandler>().ClientsInQueues.Keys);
        Assert.Same(_register.SavedQueue, _player.See<IQueueDataHandler>().GetCashRegisterData(_register.Guid.ToString()));
        Assert.Same(_register, _register.QueueHandler!.CashRegister);

        // A register whose saved queue holds a customer asks for it back a moment after it is set up, and only then.
        var items = _player.See<IItemHandler>();
        var model = items.GetModel(FurnishingItems.Register.Id);
        // The saved queue is stored under the new model's Guid before the view exists, so the
        // register finds it when it is set up.
        var saved = _player.See<IQueueDataHandler>().AddCashRegister(new CashRegisterDTO(model.Id, model.Guid, 0));
        saved.Clients.Add(new() { Tasks = [new WaitInQueueClientTask { CashRegisterId = model.Guid.ToString(), MachinesToReserve = 2 }] });
        Hands.Stand(items.Create(model, ghost: false).Owner, WalkingTour.MiddleOfTheRoom + new Vector3(2f, 0f, 0f));
        Assert.Empty(spawner.Restored);
        _player.Wait(0.2f);
        // The very object that was saved is handed to the spawner, and it is handed over once.
        Assert.Same(saved, Assert.Single(spawner.Restored));
    }

    [Fact]
    public void TheQueuesAreaReachesALittleBeyondTheLastCustomer()
    {
        var queue = _register.QueueHandler!;
        var shape = _register.QueueAreaShape!;
        List<float> reaches = [];
        foreach (var customer in Enumerable.Range(0, 3).Select(_ => new SampleCheckout.Customer()))
        {
            queue.AddToQueue(customer, out _);
            // No frame passes between joining and reading, so the area must be reshaped within
            // AddToQueue itself. Corner 2 lies on the far edge.
            reaches.Add(shape.Points[2].Z);
        }

        // The queue runs away from the counter, so each customer more takes the area's far edge further out.
        var last = shape.Owner.PointToLocal(queue.GetQueuePoint(2, out _)!.Position).Z;
        // Corners are in the shape's local space, so the third customer's point, index 2, is
        // brought into it first. The queue runs toward falling Z, hence the offset is subtracted
        // to reach beyond that customer.
        Assert.Equal(last - _register.Offset, _register.QueueAreaShape!.Points[2].Z, 1e-4f);
        Assert.True(reaches[0] > reaches[1] && reaches[1] > reaches[2]);
    }

    [Fact]
    public void TheSavedQueueFollowsWhoStandsInItAndIsEmptiedWhenTheLastHasGone()
    {
        var queue = _register.QueueHandler!;
        var saves = _player.See<IQueueDataHandler>();
        var id = _register.Guid.ToString();
        // A client with no machines to reserve is left out of the save, so of these two only the
        // first is expected in it.
        var (drawn, undecided) = (Join(machinesToReserve: 2), Join(machinesToReserve: 0));

        saves.SaveQueueClients(id);
        var task = (WaitInQueueClientTask)Assert.Single(Assert.Single(saves.GetCashRegisterData(id)!.Clients).Tasks);
        Assert.Equal((id, 2), (task.CashRegisterId, task.MachinesToReserve));

        // The session drops the queue with its last customer; the register must not bring back those who left.
        foreach (var client in new[] { drawn, undecided })
        {
            // Leaving has two sides, as joining has: the client forgets its queue, and the queue
            // drops the client.
            client.LeaveQueue();
            queue.RemoveFromQueue(client);
        }

        Assert.DoesNotContain(queue, _player.See<IClientSessionDataHandler>().ClientsInQueues.Keys);
        // The queue can no longer be looked up in the session here, yet saving must still clear
        // the clients stored earlier.
        saves.SaveQueueClients(id);
        Assert.Empty(saves.GetCashRegisterData(id)!.Clients);
        _player.WaitFrames(2);
        // The file is searched as raw text after two frames, so the fragment also fixes that the
        // id is written directly before its clients. Single demands exactly one file with that
        // ending.
        Assert.Contains($"\"{id}\",\"Clients\":[]", _player.Machine.Files.Names.Where(name => name.EndsWith("QueueData.json", StringComparison.Ordinal)).Select(name => _player.Machine.Files[name]).Single());
    }

    [Fact]
    public void ACustomerCanBeServedOnlyAtTheHeadOfAQueueWithItsOrderWaitingAndNoCashier()
    {
        // The order of these two calls decides who is head: the first to join stands at the front.
        var (head, behind) = (Join(machinesToReserve: 1), Join(machinesToReserve: 1));
        _checkout.Place(behind, [[COTTON]]);
        var strategy = _player.World.Scenes.Active.Container.Create<CashRegisterClientInteractionStrategy>();
        List<SwitchGameModeSignal> switches = [];
        SignalsHub.AddListener<SwitchGameModeSignal>(switches.Add);

        // Served when all three hold, and then only: the head has no order yet, the one behind is not first.
        Assert.Equal((false, false), (Servable(head, strategy), Servable(behind, strategy)));
        _checkout.Place(head, [[COTTON]]);
        Assert.Equal((true, false), (Servable(head, strategy), Servable(behind, strategy)));
        // A cashier at the register takes over the serving, so the player is refused even at the
        // head; the reservation is lifted again before the interactions below.
        _register.Reserve(new Cashier(), true);
        Assert.False(Servable(head, strategy));
        _register.Reserve(null, false);

        // The refused client is tried first. The single signal found afterwards shows that this
        // attempt sent nothing and that the head's sent one.
        Interactable(behind).Interact();
        Interactable(head).Interact();
        _player.WaitFrames(2);
        Assert.Same(_register.Owner.Require<IInteractablesStorage>(), Assert.Single(switches).Storage);
        Assert.Equal(GameMode.CashRegister, switches[0].Mode);
    }

    /// <summary>What the interactable, the outline and the older strategy each say, which must agree.</summary>
    private static bool Servable(NPCClient client, CashRegisterClientInteractionStrategy strategy)
    {
        var outline = client.Owner.GetInChildren<Outline>()!;
        var selectable = client.Owner.Require<NPCClientOutlineSelectable>();
        // Selecting lights the outline only for a client who can be served. It is read before
        // Deselect, which clears it so that the next call starts afresh.
        selectable.Select();
        var outlined = outline.Enabled;
        selectable.Deselect();
        var (can, offered) = (Interactable(client).CanInteract(), strategy.IsRequiered(client.Owner.Require<RaycastableObject>()));
        Assert.Equal(can, outlined);
        Assert.Equal(can, offered);
        // A disagreement between the outline, the interactable and either check of the strategy
        // fails here, inside the helper, and not in the calling test.
        Assert.Equal(can, strategy.Validate(client));
        return can;
    }

    private static NPCClientInteractable Interactable(NPCClient client) => client.Owner.Require<NPCClientInteractable>();

    /// <summary>
    /// Spawns a client into the active scene and ties both sides together: the queue gets its
    /// member, and the client learns which queue it stands in.
    /// </summary>
    private NPCClient Join(int machinesToReserve)
    {
        var client = SampleClients.Spawn(_player.World.Scenes.Active.Container, _player.World.Scenes.Active.Root, machinesToReserve);
        _register.QueueHandler!.AddToQueue(client, out _);
        client.EnterQueue(_register.QueueHandler);
        return client;
    }

    /// <summary>
    /// Gives the register an employee to be reserved by; nothing but its data is provided.
    /// </summary>
    private sealed class Cashier : IEmployee
    {
        public EmployeeModel Data { get; private set; } = new(Guid.NewGuid(), EmployeeType.CASHINER);

        public void Init(EmployeeModel data) => Data = data;
    }

    /// <summary>
    /// Notes each request to restore a queue and creates nobody, so a test can see what was asked
    /// for and when.
    /// </summary>
    private sealed class RecordingSpawner : INPCSpawner
    {
        public List<CashRegisterQueueData> Restored { get; } = [];

        public void RestoreClientsInQueue(CashRegisterQueueData queueData) => Restored.Add(queueData);

        public SceneObject? SpawnClient(BehaviourType type, SceneObject spawnPoint) => null;

        public void ClearAll()
        {
        }
    }
}
