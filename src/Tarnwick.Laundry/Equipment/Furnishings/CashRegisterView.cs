using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Equipment.Furnishings;

/// <summary>
/// The counter where customers pay, with its queue in front and a place for a cashier behind. Its tips live in its model,
/// so they are saved with it. Open when it is set up; it can be closed or opened only while nobody queues.
/// </summary>
public class CashRegisterView : Furniture, IWorkingPlace, IOpenable, ICashRegisterCounter
{
    /// <summary>How long the saved queue waits, so that every register of the scene has listed its queue first.</summary>
    public const float RestoreDelay = 0.1f;

    [Inject] private readonly IQueueDataHandler _queueDataHandler;
    [Inject] private readonly IClientSessionDataHandler _clientSessionDataHandler;
    [Inject] private readonly Lazy<INPCSpawner> _npcSpawner;
    private IEmployee? _employee;
    private IPathfindingWrapper? _wrapper;
    private QueueHandler? _subscribedQueue;
    private CashRegisterItemModel? _model;

    /// <summary>Carries the new open state.</summary>
    public event Action<bool>? OnToggledEvent;

    /// <summary>Carries whether a cashier now holds the register.</summary>
    public event Action<bool>? OnEmployeeChanged;

    public Guid Guid => GUID;

    /// <summary>
    /// Where tips go: the jar on the counter, which shows and saves them in the register's model, once the register is set up
    /// with such a model; the model itself for a register without a jar; none before.
    /// </summary>
    public IMoneyStorable? TipContainer { get; private set; }

    /// <summary>The jar on the counter, which shows the model's tips and lets the player take them.</summary>
    public TipContainerView? TipJar => Owner.GetInChildren<TipContainerView>();

    public QueueHandler? QueueHandler => Owner.GetInChildren<QueueHandler>();

    /// <summary>Where the player stands and looks while serving.</summary>
    public SceneObject? PlayerPoint { get; init; }

    public SceneObject? PlayerLookAtPoint { get; init; }

    /// <summary>Where a cashier stands, behind the counter; the register itself when none is given.</summary>
    public SceneObject? CashierPoint { get; init; }

    public SceneObject? CashierLookAtPoint { get; init; }

    public SceneObject EmployeePoint => CashierPoint ?? Owner;

    public SceneObject LookAtPoint => CashierLookAtPoint ?? Owner;

    /// <summary>The floor that the queue takes up, for the paths of those who walk past it; none for no such area.</summary>
    public QueueAreaShape? QueueAreaShape { get; init; }

    /// <summary>How far the area reaches beyond the last one queuing.</summary>
    public float Offset { get; init; } = 0.5f;

    /// <summary>The points of <see cref="QueueAreaShape"/> that make its far edge, which follows the queue's length.</summary>
    public IReadOnlyList<int> Indexes { get; init; } = [];

    /// <summary>The saved queue, once the register has been set up with the laundry's paths.</summary>
    public CashRegisterQueueData? SavedQueue { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>The small card on the counter that shows the queue whether the register is open, and turns it.</summary>
    public SignView? Sign { get; init; }

    /// <summary>A closed register takes neither customers nor a cashier.</summary>
    public bool CanBeUsed => IsOpen;

    public bool IsAvailableToggle => QueueHandler is not { Count: > 0 };

    public bool HasEmployee => _employee is not null;

    /// <summary>While customers queue or a cashier works at it, it can be neither picked up nor removed.</summary>
    public override bool IsBusy => !IsAvailableToggle || HasEmployee;

    public override bool IsSellable => false;

    SceneObject ICashRegisterCounter.PlayerPoint => PlayerPoint ?? EmployeePoint;

    SceneObject ICashRegisterCounter.PlayerLookAtPoint => PlayerLookAtPoint ?? LookAtPoint;

    ICashRegisterQueue ICashRegisterCounter.Queue =>
        QueueHandler ?? throw new InvalidOperationException("This register has no queue.");

    public override void Init(ItemModel model, bool isInitial)
    {
        base.Init(model, isInitial);
        _model = model as CashRegisterItemModel;
        TipContainer = _model;
        if (_model is not null && TipJar is { } jar)
        {
            jar.Init(_model);
            TipContainer = jar;
        }

        QueueHandler?.CashRegister = this;
        Sign?.Init(this);
        ToggleState(true);
    }

    /// <summary>
    /// Once, when the laundry first tracks the register: its queue is listed with the session, its saved entry found or made,
    /// and a moment later the customers saved in it are brought back.
    /// </summary>
    public void Init(IPathfindingWrapper wrapper)
    {
        _wrapper = wrapper;
        if (QueueHandler is { } queue)
        {
            queue.CashRegister = this;
            if (_subscribedQueue is null)
            {
                _subscribedQueue = queue;
                queue.OnQueueChangedEvent += OnQueueChanged;
            }

            _clientSessionDataHandler.InitQueue(queue);
        }

        SavedQueue = _queueDataHandler.GetCashRegisterData(Guid.ToString())
            ?? _queueDataHandler.AddCashRegister(_model is { } model
                ? (CashRegisterDTO)model.AsDTO()
                : new CashRegisterDTO(Id, Guid, 0));
        var saved = SavedQueue;
        StartRoutine(() => RestoreQueue(saved));
    }

    /// <summary>The queue's area reaches from the counter to a little beyond the last one queuing.</summary>
    public void OnQueueChanged(int count)
    {
        if (count == 0 || QueueAreaShape is not { } shape || QueueHandler is not { } queue)
            return;

        var before = shape.Bounds;
        if (queue.GetQueuePoint(0, out _) is not { } first || queue.GetQueuePoint(count - 1, out _) is not { } last)
            return;

        var (from, to) = (shape.Owner.PointToLocal(first.Position).Z, shape.Owner.PointToLocal(last.Position).Z);
        var far = queue.GetQueuePoint(queue.Capacity - 1, out _) is { } end ? shape.Owner.PointToLocal(end.Position).Z : to;
        var outward = far < from ? -1f : 1f;
        foreach (var index in Indexes)
        {
            if (index >= 0 && index < shape.Points.Count)
                shape.Points[index] = shape.Points[index] with { Z = to + (outward * Offset) };
        }

        shape.RecalculateHull();

        // The floor it left and the floor it now takes are both laid again.
        _wrapper?.UpdateGraphs(before.Including(shape.Bounds));
    }

    public void ToggleState(bool isOpen)
    {
        if (!IsAvailableToggle)
            return;

        IsOpen = isOpen;
        OnToggledEvent?.Invoke(isOpen);
    }

    public void ToggleState() => ToggleState(!IsOpen);

    /// <summary>A register opens whenever it is set up, so its state is not kept.</summary>
    public void SaveState()
    {
    }

    /// <summary>The cashier's slot. A release need not name the employee, and is then not announced.</summary>
    public void Reserve(IEmployee? employee, bool isReserve)
    {
        if (isReserve)
        {
            if (_employee is not null && _employee != employee)
                return;
            _employee = employee;
        }
        else
        {
            _employee = null;
        }

        if (employee is null)
            return;

        Log.Info($"Reserve employee {employee.Data?.Id} {isReserve}");
        OnEmployeeChanged?.Invoke(isReserve);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscribedQueue?.OnQueueChangedEvent -= OnQueueChanged;
        _subscribedQueue = null;
    }

    private async Routine RestoreQueue(CashRegisterQueueData saved)
    {
        await Wait.RealSeconds(RestoreDelay);
        if (saved.Clients.Count > 0)
            _npcSpawner.Value.RestoreClientsInQueue(saved);
    }
}
