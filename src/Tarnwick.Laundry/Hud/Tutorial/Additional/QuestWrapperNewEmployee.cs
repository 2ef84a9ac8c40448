using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>
/// Once its room is open, a quest to hire someone on the tablet, which ends with the next hire. A room opened while the game
/// runs also brings up the quest's page.
/// </summary>
public sealed class QuestWrapperNewEmployee : QuestWrapper
{
    public const string ConditionNode = "ConditionHire";

    [Inject] private readonly RoomExpandingHandler _rooms;
    [Inject] private readonly EmployeeRecruitProcessor _recruitProcessor;
    private bool _isWaitingRoom;
    private bool _isListeningHires;

    public required TutorialKit Tutorial { get; init; }
    public required RoomConfig TargetRoom { get; init; }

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
        if (_isListeningHires)
            _recruitProcessor.OnHired -= OnHired;
    }

    private void OnRoomUnlocked(string roomId)
    {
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
        _isListeningHires = true;
        _recruitProcessor.OnHired += OnHired;
    }

    private void OnHired(EmployeeType type)
    {
        _recruitProcessor.OnHired -= OnHired;
        _isListeningHires = false;
        CompleteNode(ConditionNode);
        SaveQuest();
    }
}
