/*
 * Builds one customer outside the game's spawner, so that a test can hand it tasks and read what
 * came of them. The constructor fills a child container with the body's handlers and with small
 * substitutes for the machine count, the payments and the pool, then wires the data store, the
 * task runner and the client to it. From there Runner turns queued tasks into behaviour trees, one
 * at a time. Results are left in Payments, Runner.Ran, HasFailed and IsDespawned for the test to
 * read.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders.Generation;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// A person of the game's own looks with a container of its own, as the customer template has it, whose tasks run one tree
/// after another. It wants a fixed count of machines; what the machines are paid, and its return to the pool, are noted.
/// </summary>
public sealed class TreeCustomer
{
    public TreeCustomer(Container scene, SceneObject parent, Vector3 position, int wantedMachines, ClientBehaviourConfig? config = null)
    {
        Body = scene.Instantiate(People.Template, parent);
        Body.Position = position;
        // The container is a child of the scene's, so bindings made here belong to this customer,
        // and several customers can stand in one scene without sharing a body or a store.
        Container = new(scene);
        Container.Bind(Body).WithId("Root");
        Container.BindAll(Body.Require<NPCMovementHandler>());
        Container.Bind(Body.Require<NPCEquipment>());
        Container.BindAll(Body.Require<NPCAnimationPlayer>());
        Container.BindAll(Body.Require<NPCSoundHandler>());
        Container.Bind(config ?? new ClientBehaviourConfig());
        Container.Bind<IWashingMachinesCountGenerator>(new Fixed(wantedMachines));
        // Till writes into the very list that Payments exposes, so a payment shows there as soon
        // as a tree makes it.
        Container.Bind<IMoneyIncreaser>(new Till(Payments));
        Container.Bind<IPrefabPool>(new Pool(this));
        // The store is injected after the bindings above, which it may draw on, and before it is
        // itself bound for the others.
        Store = Container.Inject(new NPCClientAiDataStorage());
        Container.BindAll(Store);
        Executor = new();
        Container.BindAll(Executor);
        Client = new();
        Container.BindAll(Client);
        // Runner and client are both bound before either is injected, so each can be given the
        // other whichever comes first. They join the body only afterwards, with their dependencies
        // already filled in.
        Container.Inject(Executor);
        Container.Inject(Client);
        Body.Add(Store);
        Body.Add(Executor);
        Body.Add(Client);
    }

    public SceneObject Body { get; }
    public Container Container { get; }
    public NPCClient Client { get; }
    public NPCClientAiDataStorage Store { get; }
    public Runner Executor { get; }
    public List<(IDeviceInteractive Device, float Multiplier)> Payments { get; } = [];
    public bool IsDespawned { get; private set; }

    /// <summary>Runs the customer's tasks as the game does: each kind's tree, built anew and ticked once a frame until it ends.</summary>
    public sealed class Runner : Component, INPCTaskExecutor
    {
        private readonly Queue<INPCClientTask> _tasks = new();
        private BehaviorTree? _tree;

        [Inject] private readonly INPCClientBehaviorTreesService _trees;
        [Inject] private readonly Container _container;

        public List<string> Ran { get; } = [];
        /// <summary>
        /// A failed tree is kept in _tree, so this stays true and OnUpdate does nothing more until
        /// StopExecuting drops the tree.
        /// </summary>
        public bool HasFailed => _tree?.LastState == NodeState.Failure;
        public INPCClientTask? ActiveTask { get; private set; }
        public bool IsRunning { get; private set; }

        /// <summary>
        /// The runner is left stopped with the new tasks queued; StartExecuting has to follow
        /// before any of them runs.
        /// </summary>
        public void ReplaceTasks(List<INPCClientTask> tasks)
        {
            StopExecuting();
            AddTasks(tasks);
        }

        public void AddTasks(List<INPCClientTask> tasks) => tasks.ForEach(AddTask);

        public void StopExecuting()
        {
            _tasks.Clear();
            (_tree, ActiveTask, IsRunning) = (null, null, false);
        }

        public void StartExecuting() => IsRunning = true;

        public void AddTask(INPCClientTask task) => _tasks.Enqueue(task);

        protected override void OnUpdate()
        {
            if (!IsRunning || HasFailed)
                return;

            while (_tree is null)
            {
                // An empty queue leaves IsRunning true, so a task added later starts at the next
                // update without another StartExecuting.
                if (!_tasks.TryDequeue(out var task))
                    return;

                ActiveTask = task;
                _tree = _trees.Trees[task.TaskType].CreateTree(_container);
                // The name is noted when the tree is built, before its first tick, so Ran also
                // lists trees that fail or are stopped midway.
                Ran.Add(_tree.TreeName);
            }

            // Success clears the tree but takes no new task in the same frame: with two tasks
            // queued, the second tree is built and first ticked on the next update. Any other
            // state keeps the tree for the next frame or, on failure, for HasFailed.
            if (_tree.Tick() is NodeState.Success)
                (_tree, ActiveTask) = (null, null);
        }
    }

    private sealed class Fixed(int count) : IWashingMachinesCountGenerator
    {
        public int GenerateMachinesCount() => count;
    }

    private sealed class Till(List<(IDeviceInteractive, float)> payments) : IMoneyIncreaser
    {
        public void TryIncrease(IDeviceInteractive device, float multiplier) => payments.Add((device, multiplier));
    }

    /// <summary>Takes the body back as the scene's pool would: the customer hears of it, and the body sleeps.</summary>
    private sealed class Pool(TreeCustomer customer) : IPrefabPool
    {
        public SceneObject Spawn(Template template, SceneObject? parent = null, Action<SceneObject>? onSpawn = null) =>
            throw new NotSupportedException();

        public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null, Action<SceneObject>? onSpawn = null) =>
            throw new NotSupportedException();

        public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, Container container, SceneObject? parent, Action<SceneObject>? onSpawn = null) =>
            throw new NotSupportedException();

        public void Despawn(SceneObject instance)
        {
            // Only this customer's own body may come back; another one throws, so a tree that
            // despawns the wrong object fails loudly.
            if (instance != customer.Body)
                throw new InvalidOperationException($"{instance.Name} is not this customer's.");

            customer.Client.OnDespawn();
            customer.Store.OnDespawn();
            customer.IsDespawned = true;
            instance.SetActive(false);
        }

        public void Despawn(SceneObject instance, Container container) => Despawn(instance);
    }
}
