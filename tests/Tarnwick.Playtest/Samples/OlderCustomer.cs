/*
 * Puts one body from the employees' pool through a whole customer visit, driven by a tree written
 * out by hand. Send spawns the body, clones the shared Visit layout, has Fill write the services,
 * places and actions onto the clone's blackboard, then has Start dress the body and hand the tree
 * over. The blackboard is what the steps share: an action placed there by Fill makes the order and
 * writes it back, and another returns the body to the pool as the visit's last step. Each customer
 * also gets a container and a queue slot of its own.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Animations;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Devices;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Orders;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Resources;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Tips;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Waiting;
using Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;
using Tarnwick.Laundry.Npc.Quenbar.Game.Movement;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Playtest.Playing;
using static Tarnwick.Laundry.Equipment.Items.ItemType;
using EmployeePool = Tarnwick.Laundry.Npc.Employees.NPCSpawner;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// A customer of the older tree nodes, which nothing in play builds: a body from the pool whose tree's blackboard is filled
/// as the older creation of a customer filled it, and the queue it is to join besides.
/// </summary>
public static class OlderCustomer
{
    /// <summary>Takes a body at the street's first spawn point and starts its visit.</summary>
    public static NPC Send(Player player)
    {
        // The body comes from the staff's spawner, the alias EmployeePool, so Fill resolves that
        // same type for the action that gives it back.
        var customer = player.See<EmployeePool>().Spawn(player.See<EnvironmentSetup>().FirstClientSpawnPoint.Position);
        // Visit is one static asset for all calls, so what belongs to this customer is written to
        // the clone's blackboard and not to the asset.
        var tree = BehaviourTree.Clone(Visit);
        // Filling comes before Start because Start hands the tree to the body; a node must not run
        // while its keys are still unset.
        Fill(player, tree.Blackboard, customer);
        Start(player, customer, tree);
        return customer;
    }

    /// <summary>A visit as an older customer tree would lay it out, from the door back to the street.</summary>
    public static readonly TreeAsset Visit = new("Older customer", () => new Sequence(
        new TargetNode { TargetName = NPCKeys.Laundry },
        new QueueSelectNode(),
        new TryReserveMachinesNode(),
        new EnqueueNode(),
        new ActionNode { ActionName = ClientKeys.MakeOrder },
        new WaitOrderNode(),
        new ReserveOrder(),
        new Success
        {
            Child = new Sequence(
                new OrderValidation(),
                new SelectTipContainerNode
                {
                    Child = new Sequence(
                        new TargetNode { TargetName = ClientKeys.TipsPoint },
                        new LookAtNode { TargetName = ClientKeys.TipsLookAt },
                        new GiveTipsNode()),
                }),
        },
        new DequeueNode(),
        new ClientCollectResourcesProcess(new UntilSuccess
        {
            Child = new Sequence(
                new FindTheNextResourceToGrab(
                    new TargetNode { TargetName = ClientKeys.ResourceTarget },
                    new LookAtNode { TargetName = ClientKeys.LookAtResource },
                    new PlayClientGrabAnimation { DownId = "InteractDownWash", TopId = "InteractTopWash" },
                    new WaitAnimationNode(),
                    new GrabResourceFromShelf()),
                new HasResourcesToGrab()),
        }),
        new HasDevice
        {
            ItemType = WASHING_MACHINE,
            Child = new Repeater
            {
                Child = new SelectNextDevice(
                    new TargetNode { TargetName = ClientKeys.DeviceTarget },
                    new LookAtNode { TargetName = ClientKeys.LookAtDevice },
                    new DeviceOpenNode { IsOpen = true },
                    new LoadDeviceNode { IsLoaded = true },
                    new DeviceOpenNode { IsOpen = false },
                    new AddMoneyDeviceNode(),
                    new InteractDeviceNode())
                {
                    // Matches the HasDevice around it, so the loading steps are for the kind of
                    // machine whose presence was asked about.
                    ItemType = WASHING_MACHINE,
                },
            },
        },
        new Success
        {
            Child = new Sequence(
                new FindWaitingPlaceNode(),
                new TargetNode { TargetName = ClientKeys.TargetSpot },
                new LookAtNode { TargetName = ClientKeys.LookAtSpot }),
        },
        new Repeater { Child = new WaitAllDeviceComplete { ItemType = WASHING_MACHINE, Child = new Wait(1f) } },
        new ReleaseWaitingSpot(),
        new Repeater
        {
            Child = new SelectNextDevice(
                new TargetNode { TargetName = ClientKeys.DeviceTarget },
                new LookAtNode { TargetName = ClientKeys.LookAtDevice },
                new DeviceOpenNode { IsOpen = true },
                new LoadDeviceNode { IsLoaded = false },
                new DeviceOpenNode { IsOpen = false },
                new ReleaseDeviceNode())
            {
                // The second pass mirrors the first, with IsLoaded false and a release at the end
                // where the first pass pays and interacts. Washers are named four times in this
                // tree, so a visit for another kind of machine has to change all four together.
                ItemType = WASHING_MACHINE,
            },
        },
        new ReleaseMachinesNode { AmountToRelease = 1 },
        new ReleaseOrderNode(),
        new TargetNode { TargetName = NPCKeys.ExitPoint },
        new ActionNode { ActionName = NPCKeys.ReturnToPool }));

    /// <summary>What every body's tree is given, then what a customer's is, and the queue it is to join.</summary>
    private static void Fill(Player player, Blackboard blackboard, NPC customer)
    {
        // These three are held in locals because each is needed more than once or inside an action
        // that runs long after this method has returned.
        var pool = player.See<EmployeePool>();
        var registers = player.See<CashRegisterHandler>();
        var orders = player.See<LaundryOrderProcessor>();
        blackboard.Set(NPCKeys.Movementable, customer.Movementable);
        blackboard.Set(NPCKeys.Animable, customer.Animable);
        blackboard.Set(NPCKeys.Waiter, customer);
        blackboard.Set(NPCKeys.NPCEquipment, customer.Equipment);
        // Stored as an Action for the visit's last node, which finds it by this key. It captures
        // this customer, so the body is released only when the walk to the exit is behind it.
        blackboard.Set(NPCKeys.ReturnToPool, (Action)(() => pool.Release(customer)));
        // The same NPC is entered under several keys, here and as Waiter above, because it plays
        // each of those roles for different nodes.
        blackboard.Set(ClientKeys.OrderOwner, customer);
        blackboard.Set(ClientKeys.Queueable, customer);
        // The entrance is the target of the visit's first step, and the exit point set next is the
        // target of its last walk.
        blackboard.Set(NPCKeys.Laundry, player.See<LaundrySetup>().PointLaundryEntrance);
        // The first despawn point is taken without a check, so the scene must have at least one.
        blackboard.Set(NPCKeys.ExitPoint, player.See<EnvironmentSetup>().ClientDespawnPoints[0]);
        blackboard.Set(ClientKeys.CashRegisterHandler, registers);
        blackboard.Set(ClientKeys.OrderProcessor, orders);
        blackboard.Set(ClientKeys.DefferedTargetProducer, player.See<IDefferedTargetProducer>());
        blackboard.Set(ClientKeys.MoneyIncreaser, player.See<IMoneyIncreaser>());
        blackboard.Set(ClientKeys.ReserveService, player.See<ReserveService>());
        blackboard.Set(ClientKeys.TipsHandler, player.See<TipsHandler>());
        // Runs when the tree reaches its MakeOrder step, after EnqueueNode, and not while filling.
        // It leaves the new order under LaundryOrder on this same blackboard; Fill itself never
        // sets that key, so steps that need the order must come after MakeOrder. The order is made
        // by the same processor that the nodes are given as OrderProcessor.
        blackboard.Set(ClientKeys.MakeOrder, (Action)(() => blackboard.Set(ClientKeys.LaundryOrder, orders.CreateOrder(customer))));
        blackboard.Set(ClientKeys.ClientSessionDataHandler, player.See<IClientSessionDataHandler>());
        blackboard.Set(ClientKeys.ClientBubblesService, player.See<IClientBubblesService>());
        // A fresh config with its default values, not one looked up from the running game.
        blackboard.Set(ClientKeys.ClientConfig, new ClientBehaviourConfig());
        blackboard.Set(ClientKeys.RacksService, player.See<IRacksService>());
        // Asked once, while filling, so the answer reflects the registers at the moment of sending
        // and not at the customer's arrival.
        blackboard.Set(ClientKeys.QueueHandler, registers.GetFreeQueue());
    }

    /// <summary>
    /// Dresses the body as a customer, moving as staff do, and starts the tree over what the walk into the queue needs of the
    /// customer itself.
    /// </summary>
    private static void Start(Player player, NPC customer, BehaviourTree tree)
    {
        // Used below for the first look only, so the config must list at least one.
        var looks = player.See<NPCPrefabConfig>().SkinProperties;
        // The controller is that of the first skin of the first configured behaviour. Both lists
        // must have an entry and the controller must be set, as the null check is suppressed here.
        customer.Animator.Init(player.See<INPCConfig>().Config.Behaviours[0].SkinProperties[0].Controller!, customer.MovementHandler);
        customer.MovementHandler.Init();
        customer.NpcEquipment.Init();
        customer.SkinMixer.Init(looks[0]);
        // Built over the active scene's container, so the customer's own bindings do not go into
        // the scene's, where those of a second customer would meet them.
        Container own = new(player.World.Scenes.Active.Container);
        // A new slot for each customer, as it remembers which queue that one customer is in.
        own.Bind<IQueueClient>(new QueueSlot());
        own.Bind<IQueueable>(customer);
        own.Bind<IOrderOwner>(customer);
        own.Bind<ITreeMovementable>(customer.Movementable);
        // Comes last, so that the body is dressed and the four bindings above are in place when
        // the tree is given its container.
        customer.TreeComponent.Init(tree, own);
    }

    /// <summary>The customer's hold on a queue, which only the queue nodes use.</summary>
    private sealed class QueueSlot : IQueueClient
    {
        /// <summary>
        /// Null while the customer is in no queue; it changes only through the two methods below.
        /// </summary>
        public QueueHandler? CurrentQueue { get; private set; }

        /// <summary>
        /// Replaces whatever queue was held before, and a null leaves the slot empty just as
        /// LeaveQueue does.
        /// </summary>
        public void EnterQueue(QueueHandler? queue) => CurrentQueue = queue;

        /// <summary>
        /// Clears the slot only; the queue itself is not told from here.
        /// </summary>
        public void LeaveQueue() => CurrentQueue = null;
    }
}
