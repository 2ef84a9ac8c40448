/*
 * Brings the scene into line with the saved progress through InitContent, which settles the
 * closing-time quest, the sign, the background quest and selling in turn.
 */
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Hud.Tutorial;

// The scene kept in line with the tutorial's progress: the sign, selling, the background quest and the night.
public sealed partial class TutorialQuestHandler
{
    public void InitContent()
    {
        CheckForEndDayQuest();
        VerifySceneContent();
        CheckForBackgroundQuest();
        CheckForSellingOption();
        // Set last, so SaveAllQuestsData cannot write the record from a half-prepared scene.
        _isInitialized = true;
    }

    private void CheckForEndDayQuest()
    {
        if (_questData.IsQuestCompleted(EndDayQuestId))
            return;
        // At night the signal may already have passed, so the handler is called directly; it never
        // reads its argument.
        if (_dayCirculHandler.IsEnd)
            OnDayEnded(default);
        else
            SignalsHub.AddListenerOnce<DayEndedSignal>(OnDayEnded);
    }

    private void OnDayEnded(DayEndedSignal signal)
    {
        if (!IsQuestActive(EndDayQuestId))
            QuestControl.Send(this, "StartDayEndedTutorial");
    }

    private void VerifySceneContent() => _tutorialQuestWrapper.BlockSign(!_questData.IsQuestCompleted(ThrowBoxQuestId));

    private void CheckForBackgroundQuest()
    {
        if (!_quests.Journal.Quests.Any(HasActiveNode))
            StartBackgroundQuest();
    }

    private void CheckForSellingOption() => _sellService.IsSellingAvailable = _questData.IsQuestCompleted(CashCleanerQuestId);
}
