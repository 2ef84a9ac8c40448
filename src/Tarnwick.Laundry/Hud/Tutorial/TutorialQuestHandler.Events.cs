/*
 * Passes what happens in the game on to the quests. SubscribeEvents attaches the handlers, which
 * either switch a shop or laundry marker or send the quests a text message through QuestControl,
 * and UnsubscribeEvents detaches them. Repairs are listened to separately through ListenRepairs,
 * because they count only while the repair lesson is wanted.
 */
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Hud.Tutorial;

// What happens in the game, told to the quests.
public sealed partial class TutorialQuestHandler
{
    /// <summary>
    /// Kept in step with the RepairHappenedSignal listener by ListenRepairs.
    /// </summary>
    private bool _isListeningRepairs;

    private void SubscribeEvents()
    {
        _trashHandler.OnTrashCleaned += OnTrashCleaned;
        CheckerTechShop.OnEntered += OnEnteredTechShop;
        CheckerLayndry.OnEntered += OnEnteredLaundry;
        CheckerChemicalShop.OnEntered += OnEnteredChemicalShop;
        // Refreshes the record's running quests just before a save; SaveAllQuestsData does nothing
        // until InitContent has finished.
        _questData.SavePrepareCalled += SaveAllQuestsData;
        _localizationApi.OnLanguageChangedEvent += SetLanguage;
        // The event tells only of changes, so the current language is applied once by hand.
        SetLanguage();

        SignalsHub.AddListener<LevelUpSignal>(OnLevelUp);
        SignalsHub.AddListener<LicenseBoughtSignal>(OnLicenseBought);
        // A finished lesson needs no trigger, and an unfinished one needs only the first.
        if (!_questData.IsQuestCompleted(CleaningQuestId))
            SignalsHub.AddListenerOnce<TrashIndicatorShownSignal>(OnTrashIndicatorShown);
        if (!_questData.IsQuestCompleted(RepairQuestId))
            SignalsHub.AddListenerOnce<WashingMachineNeedsRepairSignal>(OnMachineNeedsRepair);
    }

    private void UnsubscribeEvents()
    {
        _trashHandler.OnTrashCleaned -= OnTrashCleaned;
        CheckerTechShop.OnEntered -= OnEnteredTechShop;
        CheckerLayndry.OnEntered -= OnEnteredLaundry;
        CheckerChemicalShop.OnEntered -= OnEnteredChemicalShop;
        _questData.SavePrepareCalled -= SaveAllQuestsData;
        _localizationApi.OnLanguageChangedEvent -= SetLanguage;
        SignalsHub.RemoveListener<LevelUpSignal>(OnLevelUp);
        SignalsHub.RemoveListener<LicenseBoughtSignal>(OnLicenseBought);
        SignalsHub.RemoveListener<TrashIndicatorShownSignal>(OnTrashIndicatorShown);
        SignalsHub.RemoveListener<WashingMachineNeedsRepairSignal>(OnMachineNeedsRepair);
        // Added by CheckForEndDayQuest, not by SubscribeEvents.
        SignalsHub.RemoveListener<DayEndedSignal>(OnDayEnded);
    }

    /// <summary>Tells the quests of every repair from now on, or stops.</summary>
    private void ListenRepairs(bool listen)
    {
        // A restored quest and a broken machine can both ask for listening; a second listener
        // would report each repair twice.
        if (listen == _isListeningRepairs)
            return;
        _isListeningRepairs = listen;
        if (listen)
            SignalsHub.AddListener<RepairHappenedSignal>(OnRepairHappened);
        else
            SignalsHub.RemoveListener<RepairHappenedSignal>(OnRepairHappened);
    }

    private void OnTrashCleaned() => QuestControl.Send(this, "Trash:Cleaned");

    /// <summary>
    /// Inside the shop the marker is hidden; stepping out shows it again.
    /// </summary>
    private void OnEnteredTechShop(bool inside) => MarkerTechShop.SetActive(!inside);

    private void OnEnteredLaundry(bool inside) => MarkerLaundry.SetActive(!inside);

    private void OnEnteredChemicalShop(bool inside) => MarkerChemicalShop.SetActive(!inside);

    /// <summary>
    /// Reaching level 3 sends "GotNewLevel:3".
    /// </summary>
    private void OnLevelUp(LevelUpSignal signal) => QuestControl.Send(this, $"GotNewLevel:{signal.Level}");

    private void OnLicenseBought(LicenseBoughtSignal signal) => QuestControl.Send(this, $"LicenseBought:{signal.Config.Level}");

    private void OnTrashIndicatorShown(TrashIndicatorShownSignal signal)
    {
        // A quest that is already running, as after loading, must not be asked to start again.
        if (!IsQuestActive(CleaningQuestId))
            QuestControl.Send(this, "CleaningTutorial");
    }

    private void OnMachineNeedsRepair(WashingMachineNeedsRepairSignal signal)
    {
        if (!IsQuestActive(RepairQuestId))
            QuestControl.Send(this, "RepairTutorial");
        // Runs even when the quest was already active, as its steps still wait for "Repair".
        ListenRepairs(true);
    }

    private void OnRepairHappened(RepairHappenedSignal signal) => QuestControl.Send(this, "Repair");
}
