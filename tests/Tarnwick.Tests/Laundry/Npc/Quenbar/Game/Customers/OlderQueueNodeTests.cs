/*
 * Runs the older queue and machine reservation nodes against a real session handler and a real
 * queue. The constructor opens a scene with a body, the bindings and a straight queue, then adds
 * three machines; each test sets who holds machines and who stands in the queue before it starts a
 * tree. The same handler, customer and member are bound in the container and written on the
 * blackboard, so whichever way a node gets them, it changes the state that the test reads.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar.Game.Customers;

/// <summary>
/// No live code fills these nodes' keys, so the blackboard is filled here as the older creation of a customer would have,
/// and a tree of them is ticked to its end.
/// </summary>
public sealed class OlderQueueNodeTests : TreeFixture
{
    private readonly ClientSessionDataHandler _sessions = new(new ClientsSessionStorage());
    private readonly SampleCustomer _customer = new();
    private readonly Member _member = new();
    private readonly Client _client = new();
    /// <summary>
    /// The queue and the body are made inside the scene callback, so the constructor fills them
    /// there before a test runs.
    /// </summary>
    private QueueHandler _queue = null!;
    private Body _body = null!;

    public OlderQueueNodeTests()
    {
        Stage.Open(root =>
        {
            root.Add(new Dispatcher());
            // The body comes before the installer, whose bindings refer to it.
            _body = Body.On(root);
            root.Add(new InlineInstaller(container =>
            {
                container.Bind<IClientSessionDataHandler>(_sessions);
                container.Bind<IQueueClient>(_client);
                container.Bind<IQueueable>(_member);
                container.Bind<ITreeMovementable>(_body);
                container.Bind<IOrderOwner>(_customer);
                container.Bind<IWashingMachinesCountGenerator>(new TwoMachines());
            }));
            _queue = StraightQueue.AddTo(root);
        });
        Stage.Step();
        // Three machines leave room for one reservation of two, but not for a second.
        for (var i = 0; i < 3; i++)
            _sessions.AddMachine();
    }

    [Fact]
    public void AQueuedCustomerWaitsForMachinesThenLeavesTheQueueAndGivesItsMachinesBack()
    {
        // A sequence stops at its first failure, so each check guards the step before it. Nobody
        // waits at first; after the customer is set waiting, the same check with its default
        // condition passes. The membership check has to come before the dequeue, and the last
        // check passes because releasing 2 of 2 leaves none reserved.
        Assert.True(_sessions.TryReserveMachines(_customer, 2));
        _queue.AddToQueue(_member, out _);
        BehaviourNode tree = new Sequence(
            new HasAnybodyWaitingInTheQueueNode { Condition = false },
            new HasReservedMachinesNode(),
            new SetClientWaitingForFreeMachinesNode(),
            new HasAnybodyWaitingInTheQueueNode(),
            new HasJointAnyQueue(),
            new DequeueNode(),
            new ReleaseMachinesNode { AmountToRelease = 2 },
            new HasReservedMachinesNode { CompareIfHasReservedMachines = false });

        var run = Start(tree, Entries(queue: _queue));

        Assert.Equal(Succeeds, Finish(run).Status);
        // Leaving the queue and giving machines back does not end the waiting record, which is
        // still there.
        Assert.Equal((true, false, 0), (_sessions.IsClientWaiting(_customer), _queue.Contains(_member), _sessions.ReservedMachinesSum));
    }

    [Fact]
    public void WithoutAQueueOrACustomerTheNodesFailAndTheDequeueLeavesOthersAlone()
    {
        // The queue's key is present but holds null.
        Assert.Equal(Fails, Finish(Start(new HasJointAnyQueue(), Entries(queue: null))).Status);
        // The session handler is given but no customer, so there is nobody whose machines could be
        // released.
        Assert.Equal(Fails, Finish(Start(new ReleaseMachinesNode(), (ClientKeys.ClientSessionDataHandler, _sessions))).Status);

        // A dequeue under another key finds nothing there and still answers success.
        _queue.AddToQueue(_member, out _);
        // The customer has reserved nothing, so the check fails and the Inverter turns that into
        // success. The sequence can reach it only if the dequeue succeeded.
        var elsewhere = Start(new Sequence(new DequeueNode { QueueId = "Elsewhere" }, new Inverter { Child = new HasReservedMachinesNode() }), Entries(_queue));
        Assert.Equal((Succeeds, true), (Finish(elsewhere).Status, _queue.Contains(_member)));
    }

    [Fact]
    public void ACustomerReservesADrawnCountJoinsTheQueueAndWaitsToBeFirstBeforeLeavingIt()
    {
        _client.CurrentQueue = _queue;
        // Someone already at the head puts the customer second, which is what holds the tree at
        // the wait.
        var ahead = new Member();
        _queue.AddToQueue(ahead, out _);
        var tree = Start(
            new Sequence(
                new TryReserveMachinesNode(),
                new EnqueueNode(),
                new WaitForTheFirstPositionInQueue(),
                new IsStandingInTheQueue(),
                new DequeueNode()),
            Entries(_queue));
        // The body counts as arrived from the start, so the customer's place in the queue is all
        // that is left to wait for.
        _body.IsReached = true;

        Stage.Step(5);
        // The two machines are reserved before the wait begins, so they are held while the
        // customer still queues.
        Assert.Equal((true, 2, 2), (tree.IsRunning(), _sessions.GetReservedMachines(_customer), tree.Blackboard.Get<int>(ClientKeys.NeedMachinesAmount)));

        _queue.RemoveFromQueue(ahead);
        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.False(_queue.Contains(_member));

        // With no room left the reservation is refused.
        Assert.Equal(Fails, Finish(Start(new TryReserveMachinesNode(), Entries(_queue))).Status);
    }

    /// <summary>
    /// Both cases run alike for 1.5 seconds of a 4 second patience. Then either a second machine is
    /// freed and the wait succeeds within a few ticks, or the remaining 2.5 seconds, about 150
    /// ticks, pass and it fails.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaitingCustomerGoesOnOnceMachinesAreFreeAndGivesUpWhenItsPatienceRunsOut(bool areFreed)
    {
        // Someone else holds every machine, and the customer at the head of the queue waits for two.
        SampleCustomer other = new();
        Assert.True(_sessions.TryReserveMachines(other, 3));
        // The waiting record carries the number wanted, so one free machine does not fulfil it.
        _sessions.SetWaiting(_customer, 2);
        _queue.AddToQueue(_member, out _);
        Bubbles bubbles = new(Stage.Root);
        var wait = new WaitTillTimerEndedOrMachinesConditionFulfilledNode();
        var tree = Start(
            wait,
            [.. Entries(_queue), (ClientKeys.ClientBubblesService, bubbles), (ClientKeys.ClientConfig, new ClientBehaviourConfig { WashingMachineBubbleTime = 4f })]);

        Stage.Run(1f);
        var bubble = Assert.Single(bubbles.Shown);
        // The loader runs down from full: after 1 of 4 seconds about 0.75 is left.
        Assert.InRange(bubble.LoaderImage.FillAmount, 0.7f, 0.8f);

        // Machines given back one by one: one is not enough, the second is.
        _sessions.ReleaseReservedMachines(other, 1);
        Stage.Run(0.5f);
        Assert.True(tree.IsRunning());
        if (areFreed)
            _sessions.ReleaseReservedMachines(other, 1);

        var (status, ticks) = Finish(tree);
        Assert.Equal(areFreed ? Succeeds : Fails, status);
        Assert.True(areFreed ? ticks < 5 : ticks > 100, $"It took {ticks} ticks.");
        // The record and the bubble are gone whether the wait succeeded or failed, but the
        // customer keeps its place at the head, since leaving the queue is left to another node.
        Assert.False(_sessions.IsClientWaiting(_customer));
        Assert.Empty(bubbles.Shown);
        Assert.True(_queue.IsFirst(_member));
    }

    [Fact]
    public void AWaitThatItsBodyDropsLetsGoOfTheRecordAndTheBubbleAtTheNextChangeOfMachines()
    {
        SampleCustomer other = new();
        Assert.True(_sessions.TryReserveMachines(other, 3));
        _sessions.SetWaiting(_customer, 2);
        _queue.AddToQueue(_member, out _);
        Bubbles bubbles = new(Stage.Root);
        var tree = Start(new WaitTillTimerEndedOrMachinesConditionFulfilledNode(), [.. Entries(_queue), (ClientKeys.ClientBubblesService, bubbles)]);
        Stage.Run(1f);
        Assert.Single(bubbles.Shown);

        // A body sent back to the pool drops its tree as it stands, without exiting the wait.
        tree.Actor!.Require<QuenbarTreeComponent>().ClearAll();
        // The others hold three of now four machines, so one is free and the customer wants two.
        // The change alone, not a fulfilled wait, must bring about the cleanup.
        _sessions.AddMachine();
        Stage.Step(2);

        Assert.Equal((false, 0), (_sessions.IsClientWaiting(_customer), bubbles.Shown.Count));
    }

    /// <summary>
    /// Takes a null queue for a customer without one. The amount of 2 is the same as TwoMachines
    /// draws.
    /// </summary>
    private (string, object?)[] Entries(QueueHandler? queue) =>
    [
        (ClientKeys.OrderOwner, _customer),
        (ClientKeys.ClientSessionDataHandler, _sessions),
        (ClientKeys.Queueable, _member),
        (ClientKeys.QueueHandler, queue),
        (ClientKeys.NeedMachinesAmount, 2),
    ];

    /// <summary>Bubbles that hang nowhere in particular.</summary>
    private sealed class Bubbles(SceneObject root) : IClientBubblesService
    {
        /// <summary>
        /// The bubbles spawned and not yet despawned, so an empty list means that the node has
        /// cleaned up.
        /// </summary>
        public List<ClientBubbleWidget> Shown { get; } = [];

        public ClientBubbleWidget SpawnClientBubble(ClientBubbleType bubbleType, IOrderOwner npc)
        {
            var bubble = root.AddChild("bubble");
            bubble.Add(new UiRect());
            // The image is added and assigned before the widget joins the scene object, so the
            // widget has its loader from the start.
            Shown.Add(bubble.Add(new ClientBubbleWidget { LoaderImage = bubble.Add(new Image()) }));
            return Shown[^1];
        }

        /// <summary>
        /// Takes the bubble off the list; its scene object stays under the root.
        /// </summary>
        public void DespawnClientBubble(ClientBubbleWidget bubbleWidget) => Shown.Remove(bubbleWidget);
    }

    private sealed class TwoMachines : IWashingMachinesCountGenerator
    {
        /// <summary>
        /// A fixed count in place of a draw, so that the reservations can be checked by number.
        /// </summary>
        public int GenerateMachinesCount() => 2;
    }

    private sealed class Client : IQueueClient
    {
        public QueueHandler? CurrentQueue { get; set; }

        /// <summary>
        /// Notes the queue without adding anyone to it; places in the queue are kept by
        /// QueueHandler.
        /// </summary>
        public void EnterQueue(QueueHandler? queue) => CurrentQueue = queue;

        public void LeaveQueue() => CurrentQueue = null;
    }

    /// <summary>
    /// Ignores being moved or turned, so in these tests a member is just an identity that the queue
    /// can hold and compare.
    /// </summary>
    private sealed class Member : IQueueable
    {
        public void MoveTo(SceneObject newPoint)
        {
        }

        public void LookAt(SceneObject target)
        {
        }
    }
}
