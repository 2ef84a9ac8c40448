using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Player.Modes.Handlers;

namespace Tarnwick.Laundry.Orders.Queues;

/// <summary>
/// A register's queue: a row of standing points along a curve in front of it, filled from the front in arrival order.
/// Member i stands at point i; when one leaves, those behind move up one after another.
/// </summary>
public sealed class QueueHandler : Component, ICashRegisterQueue
{
    /// <summary>Before the first member behind a gap moves up, and between each next one.</summary>
    public const float ShiftDelay = 0.1f;

    public const float StepDelay = 0.3f;

    private readonly List<IQueueable> _queueables = [];
    private readonly Dictionary<int, SceneObject> _queuePointsStatus = [];

    [Inject] private readonly IClientSessionDataHandler _clientSessionData;

    /// <summary>Carries the new number of members.</summary>
    public event Action<int>? OnQueueChangedEvent;

    /// <summary>What queued members face; may be absent.</summary>
    public SceneObject? LookAtPoint { get; init; }

    /// <summary>The curve whose points are the queue's; the one on the same object when none is given.</summary>
    public BezierCurve? Curve { get; init; }

    public CashRegisterView? CashRegister { get; set; }

    public int Count => _queueables.Count;

    public int Capacity => BezierCurve.NumPoints;

    private BezierCurve BezierCurve => Curve ?? Owner.Require<BezierCurve>();

    public IQueueable? GetFirst() => _queueables.FirstOrDefault();

    public bool Contains(IQueueable queueable) => _queueables.Contains(queueable);

    public bool IsFirst(IQueueable queueable) => Count > 0 && _queueables[0] == queueable;

    object? ICashRegisterQueue.GetFirst() => GetFirst();

    bool ICashRegisterQueue.IsFirst(object queueable) => queueable is IQueueable member && IsFirst(member);

    public bool IsLast(IQueueable queueable) => Count > 0 && _queueables[^1] == queueable;

    /// <summary>Where the next member would stand; none when the queue is full.</summary>
    public int? GetFirstFreeIndex() => Count < Capacity ? Count : null;

    /// <summary>The member's point. A full queue takes nobody and gives none.</summary>
    public SceneObject? AddToQueue(IQueueable queueable, out bool isFirst)
    {
        if (Contains(queueable))
            return GetQueuePoint(queueable, out isFirst);

        if (GetFirstFreeIndex() is not { } free)
        {
            isFirst = false;
            return null;
        }

        isFirst = free == 0;
        _queueables.Add(queueable);
        OnQueueChangedEvent?.Invoke(Count);
        return PointAt(free);
    }

    public SceneObject? GetQueuePoint(IQueueable queueable, out bool isFirst) =>
        GetQueuePoint(_queueables.IndexOf(queueable), out isFirst);

    public SceneObject? GetQueuePoint(int index, out bool isFirst)
    {
        isFirst = index == 0;
        return index < 0 ? null : PointAt(index);
    }

    public void RemoveFromQueue(IQueueable queueable)
    {
        var index = _queueables.IndexOf(queueable);
        if (index < 0)
            return;

        _queueables.RemoveAt(index);
        OnQueueChangedEvent?.Invoke(Count);
        StartRoutine(() => ShiftQueue(index));
    }

    /// <summary>Moves those from the gap on up to their points, one after another.</summary>
    public async Routine ShiftQueue(int startingIndex)
    {
        await Wait.Seconds(ShiftDelay);
        if (startingIndex > Count - 1)
            startingIndex = 0;

        for (var i = startingIndex; i < Count; i++)
        {
            await Wait.Seconds(StepDelay);
            if (i < Count && PointAt(i) is { } point)
                _queueables[i].MoveTo(point);
        }
    }

    /// <summary>A member at the head that waits for free machines goes to the back, and lets the others pass.</summary>
    public async Routine MoveToTheLastPosition(IQueueable queueable)
    {
        var index = _queueables.IndexOf(queueable);
        if (index < 0)
        {
            if (AddToQueue(queueable, out _) is { } point)
            {
                if (LookAtPoint is not null)
                    queueable.LookAt(LookAtPoint);
                queueable.MoveTo(point);
            }

            return;
        }

        if (index == Count - 1)
            return;

        _queueables.RemoveAt(index);
        _queueables.Add(queueable);
        for (var i = index; i < Count; i++)
        {
            await Wait.Seconds(StepDelay);
            if (i >= Count || PointAt(i) is not { } point)
                continue;

            _queueables[i].MoveTo(point);
            if (LookAtPoint is not null)
                _queueables[i].LookAt(LookAtPoint);
        }
    }

    /// <summary>Somebody the session lists in this queue has been promised machines.</summary>
    public bool HasClientsWithReservedMachines()
    {
        if (!_clientSessionData.ClientsInQueues.TryGetValue(this, out var clients))
            return false;

        foreach (var client in clients)
        {
            if (_clientSessionData.GetReservedMachines(client) > 0)
                return true;
        }

        return false;
    }

    /// <summary>Forgets every member, without a word and without moving anyone.</summary>
    public void RemoveAll() => _queueables.Clear();

    public void InitializeQueuePoints()
    {
        if (_queuePointsStatus.Count > 0)
            return;

        for (var i = 0; i < Capacity; i++)
        {
            if (BezierCurve.GetTransformAtIndex(i) is { } point)
                _queuePointsStatus[i] = point;
        }
    }

    protected override void OnEnabled() => InitializeQueuePoints();

    private SceneObject? PointAt(int index)
    {
        InitializeQueuePoints();
        return _queuePointsStatus.GetValueOrDefault(index);
    }
}
