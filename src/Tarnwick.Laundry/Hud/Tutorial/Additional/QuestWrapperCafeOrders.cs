using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>
/// Once the cafe's room is open, a quest to serve a few cafe orders, each counted once, which ends at the number it asks
/// for. A room opened while the game runs also brings up the quest's page.
/// </summary>
public sealed class QuestWrapperCafeOrders : RoomQuestWrapper
{
    public const string ConditionNode = "ConditionSuccess";

    [Inject] private readonly CafeOrderProcessor _orders;
    [Inject] private readonly QuestSystem _quests;
    private bool _isListeningOrders;
    private int _countSuccesOrders;
    private IOrder? _lastOrder;

    public int NeedSuccessOrders { get; init; } = 3;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_isListeningOrders)
            _orders.OnOrderStatusChangedEvent -= OnOrderStatusChanged;
    }

    protected override void Begin()
    {
        GiveQuest();
        _isListeningOrders = true;
        _orders.OnOrderStatusChangedEvent += OnOrderStatusChanged;
    }

    private void OnOrderStatusChanged(IOrder order, OrderStatus status)
    {
        if (status != OrderStatus.COMFIRMED || ReferenceEquals(order, _lastOrder))
            return;

        _lastOrder = order;
        _countSuccesOrders++;
        _quests.Messages.Send(this, $"Cafe:AddSuccesfulClient:{_countSuccesOrders}");
        if (_countSuccesOrders < NeedSuccessOrders)
            return;

        _orders.OnOrderStatusChangedEvent -= OnOrderStatusChanged;
        _isListeningOrders = false;
        CompleteNode(ConditionNode);
        SaveQuest();
    }
}
