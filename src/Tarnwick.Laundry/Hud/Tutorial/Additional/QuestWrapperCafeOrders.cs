/*
 * Init starts the quest if the target room is already unlocked, otherwise it waits for that room's
 * unlock event, and only this second path shows the page. While the quest runs, each confirmed
 * order raises a count and sends a message carrying it. At the needed number the listener is
 * removed, the node completed and the quest saved.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>
/// Once the cafe's room is open, a quest to serve a few cafe orders, each counted once, which ends at the number it asks
/// for. A room opened while the game runs also brings up the quest's page.
/// </summary>
public sealed class QuestWrapperCafeOrders : QuestWrapper
{
    public const string ConditionNode = "ConditionSuccess";

    [Inject] private readonly RoomExpandingHandler _rooms;
    [Inject] private readonly CafeOrderProcessor _orders;
    [Inject] private readonly QuestSystem _quests;
    private bool _isWaitingRoom;
    private bool _isListeningOrders;
    /// <summary>
    /// Lives in this field alone and starts from zero with each new component.
    /// </summary>
    private int _countSuccesOrders;
    /// <summary>
    /// Only the latest counted order is remembered, compared by reference, so a repeated
    /// confirmation of it adds nothing.
    /// </summary>
    private IOrder? _lastOrder;

    public required TutorialKit Tutorial { get; init; }
    public required RoomConfig TargetRoom { get; init; }

    public int NeedSuccessOrders { get; init; } = 3;

    public override void Init(TutorialQuestHandler tutorialQuestHandler)
    {
        base.Init(tutorialQuestHandler);
        if (_rooms.IsUnlocked(TargetRoom.RoomID))
        {
            Begin();
            return;
        }

        _isWaitingRoom = true;
        _rooms.OnUnlockRoom += OnRoomUnlocked;
    }

    protected override void OnDestroyed()
    {
        if (_isWaitingRoom)
            _rooms.OnUnlockRoom -= OnRoomUnlocked;
        if (_isListeningOrders)
            _orders.OnOrderStatusChangedEvent -= OnOrderStatusChanged;
    }

    private void OnRoomUnlocked(string roomId)
    {
        // Another room's unlocking leaves the listener in place, and the wait goes on.
        if (roomId != TargetRoom.RoomID)
            return;

        _rooms.OnUnlockRoom -= OnRoomUnlocked;
        _isWaitingRoom = false;
        Begin();
        TutorialPopUp?.ShowTutorial(Tutorial);
    }

    private void Begin()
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
        // The running number is part of the message: with three orders needed, it ends in 1, 2 and
        // then 3, and the third also completes the quest below.
        _quests.Messages.Send(this, $"Cafe:AddSuccesfulClient:{_countSuccesOrders}");
        if (_countSuccesOrders < NeedSuccessOrders)
            return;

        _orders.OnOrderStatusChangedEvent -= OnOrderStatusChanged;
        _isListeningOrders = false;
        CompleteNode(ConditionNode);
        SaveQuest();
    }
}
