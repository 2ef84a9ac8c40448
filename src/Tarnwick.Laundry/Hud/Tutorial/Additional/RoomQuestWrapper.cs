using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>
/// A quest that begins once its room is open: at once when it already is, or when the room is bought, which also brings up
/// the quest's page.
/// </summary>
public abstract class RoomQuestWrapper : QuestWrapper
{
    [Inject] private readonly RoomExpandingHandler _rooms;
    private bool _isWaitingRoom;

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
    }

    /// <summary>Gives the quest and starts listening for what completes it.</summary>
    protected abstract void Begin();

    private void OnRoomUnlocked(string roomId)
    {
        if (roomId != TargetRoom.RoomID)
            return;

        _rooms.OnUnlockRoom -= OnRoomUnlocked;
        _isWaitingRoom = false;
        Begin();
        TutorialPopUp?.ShowTutorial(Tutorial);
    }
}
