using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>
/// A customer: who orders, reservations, queues, seats and tips know, where it stands in a register's queue, and the start
/// of its tasks. The same body comes back from the pool for many visits.
/// </summary>
public sealed class NPCClient : Component, IQueueClient, IOrderOwner, IWaiter, IQueueable, IPoolableResource
{
    [Inject] private readonly INPCTaskExecutor _npcTaskExecutor;
    [Inject] private readonly IClientSessionDataHandler _sessionDataHandler;
    [Inject] private readonly INPCDataStorage _npcData;
    [Inject] private readonly ITreeMovementable _movementable;
    [Inject("Root")] private readonly SceneObject _root;

    /// <summary>Raised before the body goes back to the pool, while it still stands where it was.</summary>
    public event Action? OnDespawnEvent;

    public QueueHandler? CurrentQueue { get; private set; }

    /// <summary>Queued again at every spawn of this body.</summary>
    public List<INPCClientTask> InitialTasks { get; } = [new GoToLaundryClientTask(), new EnterQueueClientTask()];

    public SceneObject Transform => Owner;

    public SceneObject Root => _root;

    public INPCDataStorage DataStorage => _npcData;

    public INPCTaskExecutor TaskExecutor => _npcTaskExecutor;

    public ITreeMovementable Movementable => _movementable;

    public void EnterQueue(QueueHandler? queue)
    {
        CurrentQueue = queue;
        if (queue is not null)
            _sessionDataHandler.AddClientToQueue(this, queue);
    }

    public void LeaveQueue()
    {
        if (CurrentQueue is not null)
            _sessionDataHandler.RemoveClientFromQueue(this, CurrentQueue);
        CurrentQueue = null;
    }

    public void StartInitialTasks() => TaskExecutor.AddTasks(InitialTasks);

    /// <summary>Stands the body there at once, facing the point.</summary>
    public void SetPositionAndRotation(Vector3 position, SceneObject lookAtPoint)
    {
        _movementable.MoveToInstantly(position);
        _movementable.LookAtInstantly(lookAtPoint);
    }

    public void MoveTo(SceneObject newPoint) => _movementable.MoveTo(newPoint);

    public void LookAt(SceneObject target) => _movementable.LookAt(target);

    public void OnSpawn() => SignalsHub.DispatchAsync(new NPCClientSpawnedSignal(_root));

    public void OnDespawn()
    {
        OnDespawnEvent?.Invoke();
        LeaveQueue();
        SignalsHub.DispatchAsync(new NPCClientDespawnedSignal(_root));
    }

    protected override void OnEnabled()
    {
        _sessionDataHandler.RegisterClient(this);
        _npcTaskExecutor.StartExecuting();
    }

    protected override void OnDisabled()
    {
        _sessionDataHandler.UnregisterClient(this);
        _npcTaskExecutor.StopExecuting();
    }
}
