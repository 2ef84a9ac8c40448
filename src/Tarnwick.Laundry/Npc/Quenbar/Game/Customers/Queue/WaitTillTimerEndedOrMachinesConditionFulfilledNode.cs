using System.Globalization;
using System.Text;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;

/// <summary>
/// The customer noted as waiting for free machines stands in its queue until enough of them are free or its patience runs
/// out, with a countdown over its head while it is first. It succeeds once it has been let go of the waiting record because
/// the machines it needs are free; at the end of its patience it gives the record up and fails. It keeps its place in the
/// queue all the while.
/// </summary>
public sealed class WaitTillTimerEndedOrMachinesConditionFulfilledNode : Task
{
    private static readonly float DefaultPatience = new ClientBehaviourConfig().WashingMachineBubbleTime;

    private readonly Action<ReservedMachinesCountChangedSignal> _onReservedMachinesChanged;
    private readonly Action<AllMachinesCountChangedSignal> _onAllMachinesChanged;
    private IQueueable? _queueable;
    private IOrderOwner? _orderOwner;
    private IClientSessionDataHandler? _sessionData;
    private IClientBubblesService? _bubbles;
    private QueueHandler? _queue;
    private ClientBubbleWidget? _waitingBubbleUI;
    private int _needMachines;
    private bool _machinesHaveBeenReleased;
    private bool _isListening;
    private float _timerEnd;
    private float _timerValue;

    public WaitTillTimerEndedOrMachinesConditionFulfilledNode()
    {
        _onReservedMachinesChanged = _ => CheckMachines();
        _onAllMachinesChanged = _ => CheckMachines();
    }

    /// <summary>The seconds left, as of the last tick.</summary>
    public float SecondsLeft => _isListening ? MathF.Max(_timerEnd - Tree.ElapsedTime, 0f) : 0f;

    public override void OnStart()
    {
        _queueable = Blackboard.Get(ClientKeys.Queueable) as IQueueable;
        _orderOwner = Blackboard.Get(ClientKeys.OrderOwner) as IOrderOwner;
        _sessionData = Blackboard.Get(ClientKeys.ClientSessionDataHandler) as IClientSessionDataHandler;
        _bubbles = Blackboard.Get(ClientKeys.ClientBubblesService) as IClientBubblesService;
    }

    public override void OnEnter()
    {
        _needMachines = Blackboard.Get(ClientKeys.NeedMachinesAmount) is int wanted ? wanted : 0;
        _timerValue = (Blackboard.Get(ClientKeys.ClientConfig) as ClientBehaviourConfig)?.WashingMachineBubbleTime ?? DefaultPatience;
        _queue = Blackboard.Get(ClientKeys.QueueHandler) as QueueHandler;
        _machinesHaveBeenReleased = false;
        _timerEnd = Tree.ElapsedTime + _timerValue;
        if (_orderOwner is null || _sessionData is null)
            return;

        SignalsHub.AddListener(_onReservedMachinesChanged);
        SignalsHub.AddListener(_onAllMachinesChanged);
        _isListening = true;
    }

    public override Status Run()
    {
        if (_orderOwner is not { } owner || _sessionData is not { } sessionData)
            return Status.Failure;
        if (_machinesHaveBeenReleased)
            return Status.Success;

        var now = Tree.ElapsedTime;
        if (now >= _timerEnd)
        {
            sessionData.TryReleaseWaitingClient(owner, out _);
            return Status.Failure;
        }

        var isFirst = _queue is { } queue && _queueable is { } queueable && queue.IsFirst(queueable);
        if (isFirst && _waitingBubbleUI is null && _bubbles is { } bubbles)
            _waitingBubbleUI = bubbles.SpawnClientBubble(ClientBubbleType.WaitingForWashingMachines, owner);
        _waitingBubbleUI?.SetLoadingValue(_timerValue > 0f ? (_timerEnd - now) / _timerValue : 0f);
        return Status.Running;
    }

    public override void OnExit() => Release();

    public override void Description(StringBuilder builder) =>
        builder.Append(CultureInfo.InvariantCulture, $"Timer: {SecondsLeft:0.0}");

    private void CheckMachines()
    {
        // A tree that its body dropped in the middle of the wait is never exited: let go here of what the wait holds.
        if (Actor?.Get<QuenbarTreeComponent>() is { } component && component.Tree != Tree)
        {
            _sessionData!.TryReleaseWaitingClient(_orderOwner!, out _);
            Release();
            return;
        }

        if (_sessionData!.HasFreeMachines(_needMachines) && _sessionData.TryReleaseWaitingClient(_orderOwner!, out var needMachines))
            (_needMachines, _machinesHaveBeenReleased) = (needMachines, true);
    }

    private void Release()
    {
        if (_isListening)
        {
            _isListening = false;
            SignalsHub.RemoveListener(_onReservedMachinesChanged);
            SignalsHub.RemoveListener(_onAllMachinesChanged);
        }

        if (_waitingBubbleUI is { } bubble)
            _bubbles?.DespawnClientBubble(bubble);
        _waitingBubbleUI = null;
    }
}
