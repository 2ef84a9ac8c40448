using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>
/// The waiting customer stands in its queue until enough machines are free or its patience runs out, with a countdown over
/// its head while it is first. While it is first and others behind it hold machines, it steps to the back to let them pass.
/// </summary>
/// <remarks>
/// What it holds (two subscriptions, the bubble, the waiting record) is let go on exit and also when the customer goes back
/// to the pool in the middle of the wait, when the tree is dropped without an exit.
/// </remarks>
public sealed class WaitTillTimerEndedOrMachinesConditionFulfilled(
    NPCClient client,
    INPCDataStorage dataStorage,
    ClientBehaviourConfig clientConfig,
    IClientSessionDataHandler clientSessionDataHandler,
    IClientBubblesService clientBubblesService) : Node
{
    private ClientBubbleWidget? _waitingBubbleUI;
    private int _needMachines;
    private bool _machinesHaveBeenReleased;
    private float _timerEnd;
    private float _timerValue;
    private bool _isHolding;

    public override string Description => $"Timer: {MathF.Max(_timerEnd - Time.Elapsed, 0f):0.0}";

    protected override void OnEnter()
    {
        _timerValue = clientConfig.WashingMachineBubbleTime;
        _needMachines = dataStorage.TryGetData<int>(ClientDataKeys.MachinesToReserve, out var wanted) ? wanted : 0;
        _machinesHaveBeenReleased = false;
        _timerEnd = Time.Elapsed + _timerValue;
        SignalsHub.AddListener<ReservedMachinesCountChangedSignal>(OnReservedMachinesChanged);
        SignalsHub.AddListener<AllMachinesCountChangedSignal>(OnAllMachinesChanged);
        client.OnDespawnEvent += OnDespawn;
        _isHolding = true;
    }

    protected override NodeState Run()
    {
        if (_machinesHaveBeenReleased)
            return NodeState.Success;

        var now = Time.Elapsed;
        if (now >= _timerEnd)
        {
            clientSessionDataHandler.TryReleaseWaitingClient(client, out _);
            return NodeState.Failure;
        }

        var queue = client.CurrentQueue;
        var isFirst = queue?.IsFirst(client) == true;
        if (isFirst && _waitingBubbleUI is null)
            _waitingBubbleUI = clientBubblesService.SpawnClientBubble(ClientBubbleType.WaitingForWashingMachines, client);
        _waitingBubbleUI?.SetLoadingValue(_timerValue > 0f ? (_timerEnd - now) / _timerValue : 0f);
        if (isFirst && queue!.Count > 0 && queue.HasClientsWithReservedMachines())
            queue.StartRoutine(() => queue.MoveToTheLastPosition(client));

        return NodeState.Running;
    }

    protected override void OnExit() => Release();

    private void OnReservedMachinesChanged(ReservedMachinesCountChangedSignal signal) => CheckMachines();

    private void OnAllMachinesChanged(AllMachinesCountChangedSignal signal) => CheckMachines();

    private void CheckMachines()
    {
        if (clientSessionDataHandler.HasFreeMachines(_needMachines)
            && clientSessionDataHandler.TryReleaseWaitingClient(client, out var needMachines))
        {
            (_needMachines, _machinesHaveBeenReleased) = (needMachines, true);
        }
    }

    private void OnDespawn()
    {
        clientSessionDataHandler.TryReleaseWaitingClient(client, out _);
        Release();
    }

    private void Release()
    {
        if (!_isHolding)
            return;

        _isHolding = false;
        SignalsHub.RemoveListener<ReservedMachinesCountChangedSignal>(OnReservedMachinesChanged);
        SignalsHub.RemoveListener<AllMachinesCountChangedSignal>(OnAllMachinesChanged);
        client.OnDespawnEvent -= OnDespawn;
        if (_waitingBubbleUI is { } bubble)
            clientBubblesService.DespawnClientBubble(bubble);
        _waitingBubbleUI = null;
    }
}
