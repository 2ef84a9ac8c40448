/*
 * Checks how the task executor turns queued customer tasks into behaviour trees, and what it does
 * when a kind has no tree, a tree fails, or it is stopped. The constructor opens a bare stage
 * whose container hands the executor the fakes declared at the end of the class. Tests queue tasks
 * and step frames; the executor then asks a Fabric for each tree, and the tree's one Noting node
 * is ticked. Both write to the shared _notes, while _outcomes decides how a tree ends and
 * _despawned holds the bodies given back to the pool.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Customers;

/// <summary>An executor on a bare body, whose trees are one node that notes the frames it is built and ticked in.</summary>
public sealed class NPCTaskExecutorTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _notes = [];
    /// <summary>
    /// Read at a tree's second tick, so a test has to fill it before it steps that far; a kind
    /// without an entry succeeds.
    /// </summary>
    private readonly Dictionary<NPCClientTaskType, NodeState> _outcomes = [];
    private readonly List<SceneObject> _despawned = [];
    private NPCTaskExecutor _executor = null!;
    private SceneObject _body = null!;

    public NPCTaskExecutorTests()
    {
        _stage.Open(root =>
        {
            _body = root.AddChild("Customer 7");
            // The service gets the test itself, so that its trees can reach the notes, the
            // outcomes and the frame count; the pool gets just the list it fills.
            root.Add(new InlineInstaller(container =>
            {
                container.Bind<INPCClientBehaviorTreesService>(new TreeService(this));
                container.Bind<IPrefabPool>(new RecordingPool(_despawned));
                container.Bind(_body).WithId("Root");
            }));
            // The runner comes first because the executor takes it as it is made.
            var runner = _body.Add(new BehaviorTreeRunner());
            _executor = _body.Add(new NPCTaskExecutor { BehaviorTreeRunner = runner });
        });
    }

    private int Frame => _stage.World.Frames.FrameCount;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EachTreeIsBuiltTheFrameAfterItsTaskAndTheNextInTheFrameTheLastEnds()
    {
        _executor.StartExecuting();
        _stage.Step();
        var spawned = Frame;
        // Added between two frames, so the next step is the first in which the executor can see
        // them.
        _executor.AddTasks([new GoToLaundryClientTask(), new EnterQueueClientTask()]);

        // The last tick falls in the fifth frame; the sixth shows that nothing more is noted and
        // that the executor stays running with no task left.
        _stage.Step(6);

        Assert.Equal(
            [
                $"built GoToLaundry {spawned + 1}", $"ticked GoToLaundry {spawned + 2}", $"ticked GoToLaundry {spawned + 3}",
                $"built EnterQueue {spawned + 3}", $"ticked EnterQueue {spawned + 4}", $"ticked EnterQueue {spawned + 5}",
            ],
            _notes);
        Assert.Null(_executor.ActiveTask);
        Assert.True(_executor.IsRunning);
    }

    [Fact]
    public void AKindWithoutATreeIsSkippedWithAWarningAndTheNextIsBuiltAtOnce()
    {
        _executor.StartExecuting();
        _executor.AddTasks([new UnknownTask(), new LeaveLaundryClientTask()]);
        // A single step is enough: had the skipped kind cost a frame of its own, LeaveLaundry
        // would not be built yet.
        _stage.Step();

        Assert.Equal([$"built LeaveLaundry {Frame}"], _notes);
        Assert.Single(_stage.Log.Warnings, "Can't find tree creator for Unknown! Skipping task...");
    }

    [Fact]
    public void AFailedTreeWarnsOnceAndSendsTheCustomerHomeInPlaceOfWhatWasLeft()
    {
        _outcomes[NPCClientTaskType.HandleOrder] = NodeState.Failure;
        _executor.StartExecuting();
        _executor.AddTasks([new HandleOrderTask(), new GrabConsumablesClientTask()]);

        _stage.Step(10);

        // A note such as "built HandleOrder 1" is cut down to its kind. GrabConsumables is missing
        // because the failure dropped it from the queue, and LeaveLaundry is there though no test
        // code added it.
        Assert.Equal(["HandleOrder", "LeaveLaundry"], _notes.Where(note => note.StartsWith("built")).Select(Kind));
        Assert.Single(_stage.Log.Warnings, "The current behavior tree has failed! Check ouf Customer 7 for more details.");
        // Here LeaveLaundry is a Noting node that succeeds without touching the pool, so an entry
        // could come only from the executor giving up on the body.
        Assert.Empty(_despawned);
    }

    [Fact]
    public void ACustomerThatCannotEvenLeaveGoesBackToThePool()
    {
        // With both kinds failing, the executor's own way out fails too: the first failure brings
        // LeaveLaundry, the second the despawn, which makes two warnings and one body handed back.
        _outcomes[NPCClientTaskType.HandleOrder] = NodeState.Failure;
        _outcomes[NPCClientTaskType.LeaveLaundry] = NodeState.Failure;
        _executor.StartExecuting();
        _executor.AddTask(new HandleOrderTask());

        _stage.Step(10);

        Assert.Equal([_body], _despawned);
        Assert.Equal(2, _stage.Log.Warnings.Count(warning => warning.StartsWith("The current behavior tree has failed!")));
    }

    [Fact]
    public void StoppingDropsTheRunningTreeAndTheQueueAndAStartBeginsEmpty()
    {
        _executor.StartExecuting();
        _executor.AddTasks([new GoToLaundryClientTask(), new EnterQueueClientTask()]);
        // One frame to build and one for the first of two ticks, so the stop below catches
        // GoToLaundry half way, with EnterQueue still queued.
        _stage.Step(2);
        Assert.Equal(NPCClientTaskType.GoToLaundry, _executor.ActiveTask?.TaskType);

        _executor.StopExecuting();
        Assert.False(_executor.IsRunning);
        Assert.Null(_executor.ActiveTask);
        _executor.StartExecuting();
        // Five frames would be time enough to build EnterQueue, had it outlived the stop.
        _stage.Step(5);

        Assert.DoesNotContain(_notes, note => note.Contains("EnterQueue"));
        Assert.Equal("", _executor.AllTasks);
    }

    /// <summary>
    /// Notes read "verb kind frame", so the kind is the second word.
    /// </summary>
    private static string Kind(string note) => note.Split(' ')[1];

    private sealed class UnknownTask : INPCClientTask
    {
        public NPCClientTaskType TaskType => NPCClientTaskType.Unknown;
    }

    /// <summary>Every kind but Unknown: ticked twice, then the outcome that the test set, success by default.</summary>
    private sealed class TreeService(NPCTaskExecutorTests test) : INPCClientBehaviorTreesService
    {
        /// <summary>
        /// Unknown is left out on purpose: its absence is what the skipping test relies on.
        /// </summary>
        public IReadOnlyDictionary<NPCClientTaskType, INPCClientBehaviorTreeFabric> Trees { get; } = Enum
            .GetValues<NPCClientTaskType>()
            .Where(kind => kind != NPCClientTaskType.Unknown)
            .ToDictionary(kind => kind, kind => (INPCClientBehaviorTreeFabric)new Fabric(test, kind));
    }

    private sealed class Fabric(NPCTaskExecutorTests test, NPCClientTaskType kind) : INPCClientBehaviorTreeFabric
    {
        public NPCClientTaskType TaskType => kind;

        /// <summary>
        /// Notes the frame of the call itself, and makes a new node each time so that a repeated
        /// kind starts again from no ticks.
        /// </summary>
        public BehaviorTree CreateTree(Container container)
        {
            test._notes.Add($"built {kind} {test.Frame}");
            return new(new Noting(test, kind), kind.ToString());
        }
    }

    private sealed class Noting(NPCTaskExecutorTests test, NPCClientTaskType kind) : Node
    {
        private int _ticks;

        protected override NodeState Run()
        {
            test._notes.Add($"ticked {kind} {test.Frame}");
            // The first tick raises the count to 1 and answers Running; the second raises it to 2
            // and answers with the outcome set for the kind.
            return ++_ticks < 2 ? NodeState.Running : test._outcomes.GetValueOrDefault(kind, NodeState.Success);
        }
    }

    /// <summary>
    /// Spawning throws, so that a test in which the executor asks for a new object fails loudly.
    /// Both ways of despawning write to the test's list and leave the body standing in the scene.
    /// </summary>
    private sealed class RecordingPool(List<SceneObject> despawned) : IPrefabPool
    {
        public SceneObject Spawn(Template template, SceneObject? parent = null, Action<SceneObject>? onSpawn = null) =>
            throw new NotSupportedException();

        public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null,
            Action<SceneObject>? onSpawn = null) => throw new NotSupportedException();

        public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, Container container,
            SceneObject? parent, Action<SceneObject>? onSpawn = null) => throw new NotSupportedException();

        public void Despawn(SceneObject instance) => despawned.Add(instance);

        public void Despawn(SceneObject instance, Container container) => despawned.Add(instance);
    }
}
