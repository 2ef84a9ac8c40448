using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers;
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
    private QueueHandler _queue = null!;
    private Body _body = null!;

    public OlderQueueNodeTests()
    {
        Stage.Open(root =>
        {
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
            var line = root.AddChild("Queue");
            line.Add(new BezierCurve
            {
                StartPoint = line.AddChild("Start", Vector3.Zero),
                ControlPoint1 = line.AddChild("One", new(0f, 0f, -1f)),
                ControlPoint2 = line.AddChild("Two", new(0f, 0f, -2f)),
                EndPoint = line.AddChild("End", new(0f, 0f, -3f)),
                NumPoints = 4,
            });
            _queue = line.Add(new QueueHandler { LookAtPoint = root.AddChild("Till") });
        });
        Stage.Step();
        for (var i = 0; i < 3; i++)
            _sessions.AddMachine();
    }

    [Fact]
    public void AQueuedCustomerWaitsForMachinesThenLeavesTheQueueAndGivesItsMachinesBack()
    {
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
        Assert.Equal((true, false, 0), (_sessions.IsClientWaiting(_customer), _queue.Contains(_member), _sessions.ReservedMachinesSum));
    }

    [Fact]
    public void WithoutAQueueOrACustomerTheNodesFailAndTheDequeueLeavesOthersAlone()
    {
        Assert.Equal(Fails, Finish(Start(new HasJointAnyQueue(), Entries(queue: null))).Status);
        Assert.Equal(Fails, Finish(Start(new ReleaseMachinesNode(), (ClientKeys.ClientSessionDataHandler, _sessions))).Status);

        // A dequeue under another key finds nothing there and still answers success.
        _queue.AddToQueue(_member, out _);
        var elsewhere = Start(new Sequence(new DequeueNode { QueueId = "Elsewhere" }, new Inverter { Child = new HasReservedMachinesNode() }), Entries(_queue));
        Assert.Equal((Succeeds, true), (Finish(elsewhere).Status, _queue.Contains(_member)));
    }

    [Fact]
    public void ACustomerReservesADrawnCountJoinsTheQueueAndWaitsToBeFirstBeforeLeavingIt()
    {
        _client.CurrentQueue = _queue;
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
        _body.IsReached = true;

        Stage.Step(5);
        Assert.Equal((true, 2, 2), (tree.IsRunning(), _sessions.GetReservedMachines(_customer), tree.Blackboard.Get<int>(ClientKeys.NeedMachinesAmount)));

        _queue.RemoveFromQueue(ahead);
        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.False(_queue.Contains(_member));

        // With no room left the reservation is refused.
        Assert.Equal(Fails, Finish(Start(new TryReserveMachinesNode(), Entries(_queue))).Status);
    }

    private (string, object?)[] Entries(QueueHandler? queue) =>
    [
        (ClientKeys.OrderOwner, _customer),
        (ClientKeys.ClientSessionDataHandler, _sessions),
        (ClientKeys.Queueable, _member),
        (ClientKeys.QueueHandler, queue),
        (ClientKeys.NeedMachinesAmount, 2),
    ];

    private sealed class TwoMachines : IWashingMachinesCountGenerator
    {
        public int GenerateMachinesCount() => 2;
    }

    private sealed class Client : IQueueClient
    {
        public QueueHandler? CurrentQueue { get; set; }

        public void EnterQueue(QueueHandler? queue) => CurrentQueue = queue;

        public void LeaveQueue() => CurrentQueue = null;
    }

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
