/*
 * Init starts the quest without its page when the rank is already high enough. Otherwise it waits
 * for the rank to rise, then for the new level window to be hidden, and starts the quest together
 * with the page. From then on the next room unlocked, whichever it is, completes the node and
 * saves the quest.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Hud.Popups;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>From the level before the one it names, a quest to open the next room, which ends with the next room opened.</summary>
public sealed class QuestWrapperNewRoom : QuestWrapper
{
    public const string ConditionNode = "ConditionPay";

    [Inject] private readonly RankWrapper _rank;
    [Inject] private readonly RoomExpandingHandler _rooms;
    [Inject] private readonly IViewportHandler _windows;
    private NewLevelPopUp? _newLevel;
    private bool _isListeningRooms;

    public required TutorialKit Tutorial { get; init; }

    public int NeedLevel { get; init; } = 2;

    public override void Init(TutorialQuestHandler tutorialQuestHandler)
    {
        base.Init(tutorialQuestHandler);
        // With NeedLevel at 2 the quest begins from rank 1, one below the level named.
        if (_rank.GetCurrentRank() >= NeedLevel - 1)
            Begin();
        else
            _rank.OnLevelChangedEvent += OnLevelChanged;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never attached does nothing, so these two need no flag.
        _rank.OnLevelChangedEvent -= OnLevelChanged;
        _newLevel?.OnHided -= OnNewLevelClosed;
        if (_isListeningRooms)
            _rooms.OnUnlockRoom -= OnRoomUnlocked;
    }

    private void OnLevelChanged(int rank)
    {
        if (rank < NeedLevel - 1)
            return;
        _rank.OnLevelChangedEvent -= OnLevelChanged;
        _newLevel = _windows.GetWindow<NewLevelPopUp>();
        // Without that window there is no closing to wait for, so the quest and its page start
        // right away.
        if (_newLevel is null)
        {
            BeginWithPage();
            return;
        }

        _newLevel.OnHided += OnNewLevelClosed;
    }

    private void OnNewLevelClosed(Framework.Windows.IWindow window)
    {
        // Detached at the first closing, or each later level's window would start the quest again.
        _newLevel?.OnHided -= OnNewLevelClosed;
        BeginWithPage();
    }

    private void BeginWithPage()
    {
        Begin();
        TutorialPopUp?.ShowTutorial(Tutorial);
    }

    private void Begin()
    {
        GiveQuest();
        _isListeningRooms = true;
        _rooms.OnUnlockRoom += OnRoomUnlocked;
    }

    private void OnRoomUnlocked(string roomId)
    {
        _rooms.OnUnlockRoom -= OnRoomUnlocked;
        _isListeningRooms = false;
        CompleteNode(ConditionNode);
        SaveQuest();
    }
}
