/*
 * Carries out the commands that the quest data sends to the tutorial. OnMessage takes a message
 * named HandlerMessage, handles the few parameters that need a value or the notification itself,
 * and looks the rest up in _questActions, which InitDictionaryCommands fills. The commands mostly
 * come in start and stop pairs that switch markers, area checkers, pages and the listening of
 * ChekerPayTutorial. A command can run again when ReInvokeQuestsEvents replays a saved game, so
 * the _isListening flags keep a repeated start from subscribing twice. StopSteps takes step
 * listeners off at the end.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud.Tutorial.Conditions;

namespace Tarnwick.Laundry.Hud.Tutorial;

// The commands that the quest data sends, and the steps that some of them start.
public sealed partial class TutorialQuestHandler
{
    /// <summary>A new crate is dropped from above the bay; its marker waits half a metre over where it lands.</summary>
    private const float CrateMarkerDrop = 4.5f;

    /// <summary>
    /// Measured from the register's view, because StartQuestCassa makes the marker a child of that
    /// view before it sets the local position.
    /// </summary>
    private static readonly Vector3 CashRegisterMarkerOffset = new(0f, 1f, 0f);

    /// <summary>
    /// Set when the checkout window first opens. From then on StartQuestCassa no longer subscribes,
    /// so the register page comes up once in the life of this driver.
    /// </summary>
    private bool _isFirstShowedPopupCassa;
    /// <summary>
    /// Each deposit is added here and the sum is sent, not the single amount: deposits of 30 and
    /// then 20 send "MoneyGun:SetMoney:30" and "MoneyGun:SetMoney:50".
    /// </summary>
    private int _moneyResieved;
    /// <summary>
    /// Stays set when the step stops, so a second start returns before it can make another crate or
    /// fill the shelf again.
    /// </summary>
    private bool _isStartedAirConditionerQuest;
    private bool _isListeningSign;
    private bool _isListeningDayClose;
    /// <summary>
    /// True only while OnCassaShowed is attached; StopListeningCassa relies on it to know whether
    /// there is anything to detach.
    /// </summary>
    private bool _isListeningCassa;
    private bool _isListeningMoneyGun;
    private bool _isListeningCrateGrabs;
    private bool _isWatchingFirstCrate;
    /// <summary>
    /// Follows the one-time grab listener, not the marker: StopDeliveryMarker hides the marker but
    /// leaves this set, as the listener is still waiting.
    /// </summary>
    private bool _isListeningDeliveryMarker;
    /// <summary>
    /// The latest wait begun by StartPlacingItemsLicense2, kept so that a new start can cancel it.
    /// </summary>
    private Routine? _placingPageDelay;

    /// <summary>The sum of the cash cleaner's deposits since its quest began in this scene.</summary>
    public int MoneyResieved => _moneyResieved;

    /// <summary>The commands by name. The quest data reaches them through the message "QuestHandler".</summary>
    public IReadOnlyDictionary<string, QuestAction> QuestActions => _questActions;

    /// <summary>A command of the quest data.</summary>
    public delegate void QuestAction();

    /// <summary>The 57 (message, parameter) pairs this driver listens to, in the order the quest data knows them.</summary>
    public static IReadOnlyList<(string Message, string Parameter)> MessagePairs { get; } =
    [
        .. new[]
        {
            "StartQuestLetter", "EndQuestLetter", "EnteredLaundry", "StartGoLaundry", "ShowCleaningTutorial",
            "StopCleaningTutorial", "ShowRepairMachinesTutorial", "StopRepairMachinesTutorial", "ShowTechShop", "HideTechShop",
            "StartPayTechShop", "StopPayTechShop", "StartFindChemicalShop", "EndFindChemicalShop", "StartPayChemicalShop",
            "StopPayChemicalShop", "StartPlaceDevices", "StoptPlaceDevices", "ShowTutorialPlaceWaitingspot", "StartQuestSign",
            "EndQuestSign", "StartQuestCassa", "EndQuestCassa", "StartQuestMoneyGun", "EndQuestMoneyGun", "StartQuestEndDay",
            "EndQuestEndDay", "Notify", "SaveQuest", "CompleteAll", "StartGrabbingAirConditionerBox",
            "StopGrabbingAirConditionerBox", "StartPlaceItemAtRack", "StartPlaceItemAtRack2", "StopPlaceItemAtRack",
            "ThrowBoxInTrashBin", "StopThrowBoxInTrashBin", "ShowBuyLicenseTutorial", "HideBuyLicenseTutorial",
            "StartBuyingAndPlacingItems", "StopBuyingAndPlacingItems", "ActivateCarMarker", "DisableCarMarker",
            "StartBuyingItems_License2", "StartPlacingItems_License2", "CheckForExistingLicenses", "StartPlaceItemsAtRackSilent",
            "ShowMovementTutorial", "StopRepair", "StartQuest", "CompleteQuest", "QuestsCount", "StartDeliveryMarker",
            "StopDeliveryMarker", "ListenDeliveryAndShowMarker", "DeliveryArrived", "DisableClientsSpawn",
        }.Select(parameter => (HandlerMessage, parameter)),
    ];

    /// <summary>
    /// "StartQuest" and "CompleteQuest" take a quest id from the message's first value; the
    /// commands in the table take no values.
    /// </summary>
    public void OnMessage(QuestMessage message)
    {
        // Messages for other receivers, and those without a parameter, are passed over without a
        // log entry.
        if (message.Name != HandlerMessage || message.Parameter is not { } parameter)
            return;

        switch (parameter)
        {
            case "Notify":
                _bigNotificationHandler.ShowNotificationBig(NewQuestNotice);
                break;
            case "StartQuest":
                // Without a value there is no quest to start, and the message has no effect.
                if (FirstValue(message) is { } started)
                    SetQuestStarted(started);
                break;
            case "CompleteQuest":
                if (FirstValue(message) is { } completed)
                    SetQuestCompleted(completed);
                break;
            default:
                // The parameter must match a key of the table exactly. An unknown one is only
                // logged, so the quest that sent it carries on.
                if (_questActions.TryGetValue(parameter, out var action))
                    action();
                else
                    Log.Info("QuestHelper: command'" + parameter + "' not found");
                break;
        }
    }

    /// <summary>
    /// Has to run before the first command arrives. The keys are the quest data's own spellings,
    /// "StoptPlaceDevices" among them, so changing one here alone cuts that command off. The
    /// lambdas read markers and pages when the command runs, not when the table is built.
    /// </summary>
    private void InitDictionaryCommands() => _questActions = new()
    {
        ["StartGoLaundry"] = StartGoLaundry,
        ["EnteredLaundry"] = () => IndicatorEnterLaundry.SetActive(false),
        ["ShowCleaningTutorial"] = () => ShowTutorialPopup(CleaningTutorial),
        ["StopCleaningTutorial"] = DisableTutorialPopup,
        ["ShowRepairMachinesTutorial"] = () => ShowTutorialPopup(RepairMachinesTutorial),
        ["StopRepairMachinesTutorial"] = StopRepairMachinesTutorial,
        ["ShowTechShop"] = ShowTechShop,
        ["HideTechShop"] = () => IndicatorEnterTechShop.SetActive(false),
        ["StartPayTechShop"] = StartPayTechShop,
        ["StopPayTechShop"] = StopPayTechShop,
        ["StartFindChemicalShop"] = StartFindChemicalShop,
        ["EndFindChemicalShop"] = EndFindChemicalShop,
        ["StartPayChemicalShop"] = StartPayChemicalShop,
        ["StopPayChemicalShop"] = StopPayChemicalShop,
        ["StartPlaceDevices"] = StartPlaceDevices,
        ["StoptPlaceDevices"] = StopPlaceDevices,
        ["ShowTutorialPlaceWaitingspot"] = () => ShowTutorialPopup(PlaceWaitingSpotTutorial),
        ["StartQuestSign"] = StartQuestSign,
        ["EndQuestSign"] = static () => { },
        ["StartQuestCassa"] = StartQuestCassa,
        ["EndQuestCassa"] = EndQuestCassa,
        ["StartQuestMoneyGun"] = StartQuestMoneyGun,
        ["EndQuestMoneyGun"] = EndQuestMoneyGun,
        ["StartQuestEndDay"] = StartQuestEndDay,
        ["StartPlaceItemAtRack"] = StartPlaceItemAtRack,
        ["StartPlaceItemAtRack2"] = () => ChekerPayTutorial.ListenItemPlaceAtRack(true),
        ["StopPlaceItemAtRack"] = StopPlaceItemAtRack,
        ["ThrowBoxInTrashBin"] = ThrowBoxInTrashBin,
        ["StopThrowBoxInTrashBin"] = StopThrowBoxInTrashBin,
        ["ShowBuyLicenseTutorial"] = () => ShowTutorialPopup(BuyLicenseTutorial),
        ["HideBuyLicenseTutorial"] = HideBuyLicenseTutorial,
        ["StartBuyingAndPlacingItems"] = StartBuyingAndPlacingItems,
        ["StopBuyingAndPlacingItems"] = StopBuyingAndPlacingItems,
        ["StartBuyingItems_License2"] = () => ShowTutorialPopup(BuyBleachAndNewWashingMachineTutorial),
        ["StartPlacingItems_License2"] = StartPlacingItemsLicense2,
        ["StartPlaceDevicesNoPopup"] = StartPlaceDevicesNoPopup,
        ["ActivateCarMarker"] = () => MarkerCar.SetActive(true),
        ["DisableCarMarker"] = () => MarkerCar.SetActive(false),
        ["StartGrabbingAirConditionerBox"] = StartGrabbingAirConditionerBox,
        ["StopGrabbingAirConditionerBox"] = StopGrabbingAirConditionerBox,
        ["CheckForExistingLicenses"] = () => _licensesService.CheckForExistingLicenses(),
        ["StartPlaceItemsAtRackSilent"] = () => ChekerPayTutorial.ListenItemPlaceAtRack(true),
        ["ShowMovementTutorial"] = () => ShowTutorialPopup(MovementTutorial),
        ["StartDeliveryMarker"] = StartDeliveryMarker,
        ["StopDeliveryMarker"] = StopDeliveryMarker,
        ["DeliveryArrived"] = StartDeliveryMarker,
        ["DisableClientsSpawn"] = DisableClientsSpawn,
    };

    /// <summary>Counts the customers served to their liking. Nothing asks for it.</summary>
    public void SendSuccessfulCassaClients() =>
        QuestControl.Send(this, $"Cassa:AddSuccesfulClient:{_clientAccounting.CountPositiveClients}");

    /// <summary>
    /// Turns on the checker along with the marker, since it is the checker's OnEntered that hides
    /// the marker when the player goes in and shows it again when they leave.
    /// </summary>
    private void StartGoLaundry()
    {
        _tutorialQuestWrapper.LetterView.EndQuestLetter();
        IndicatorEnterLaundry.SetActive(true);
        CheckerLayndry.Owner.SetActive(true);
        MarkerLaundry.SetActive(true);
    }

    private void StopRepairMachinesTutorial()
    {
        DisableTutorialPopup();
        // Ends the listening begun by OnMachineNeedsRepair, or by ApplyActiveQuests for a restored
        // repair quest.
        ListenRepairs(false);
    }

    private void ShowTechShop()
    {
        MarkerLaundry.SetActive(false);
        // With the checker left on, walking out of the laundry would bring its marker back through
        // OnEnteredLaundry while the player is meant to look for the shop.
        CheckerLayndry.Owner.SetActive(false);
        MarkerTechShop.SetActive(true);
        IndicatorEnterTechShop.SetActive(true);
    }

    private void StartPayTechShop()
    {
        CheckerTechShop.Owner.SetActive(true);
        IndicatorEnterTechShop.SetActive(false);
        ChekerPayTutorial.ListenPayingDevice(true);
        // This condition outlasts the paying step: StopPayTechShop leaves it in place, and
        // EndFindChemicalShop puts the normal one in.
        ReplaceButtonCondition(new TutorialButtonCondition(_warehouse, ItemLimitCount, _itemHandler));
    }

    private void StopPayTechShop()
    {
        // The checker goes off as well as the marker, or leaving the shop would show the marker
        // again.
        CheckerTechShop.Owner.SetActive(false);
        ChekerPayTutorial.ListenPayingDevice(false);
        MarkerTechShop.SetActive(false);
    }

    private void StartFindChemicalShop()
    {
        IndicatorEnterChemicalShop.SetActive(true);
        MarkerChemicalShop.SetActive(true);
    }

    private void EndFindChemicalShop()
    {
        IndicatorEnterChemicalShop.SetActive(false);
        // Ends the limit set in StartPayTechShop; from here the buttons follow the purchase
        // service.
        ReplaceButtonCondition(new NormalButtonCondition(_purchaseService));
    }

    private void StartPayChemicalShop()
    {
        MarkerChemicalShop.SetActive(true);
        CheckerChemicalShop.Owner.SetActive(true);
        ChekerPayTutorial.ListenPayingServices(true);
    }

    private void StopPayChemicalShop()
    {
        MarkerChemicalShop.SetActive(false);
        CheckerChemicalShop.Owner.SetActive(false);
        ChekerPayTutorial.ListenPayingServices(false);
    }

    private void StartPlaceDevices()
    {
        ShowTutorialPopup(PlaceDeviceTutorial);
        ChekerPayTutorial.ListenPlacing(true);
        CheckerLayndry.Owner.SetActive(true);
    }

    private void StopPlaceDevices()
    {
        ChekerPayTutorial.ListenPlacing(false);
        CheckerLayndry.Owner.SetActive(false);
        // This step's start does not show the marker, but its checker does whenever the player
        // steps out of the laundry, so it is put away here.
        MarkerLaundry.SetActive(false);
        DisableTutorialPopup();
    }

    /// <summary>
    /// The same step as StartPlaceDevices for when the page should stay closed; StopPlaceDevices
    /// ends both.
    /// </summary>
    private void StartPlaceDevicesNoPopup()
    {
        ChekerPayTutorial.ListenPlacing(true);
        CheckerLayndry.Owner.SetActive(true);
    }

    private void StartPlaceItemAtRack()
    {
        ChekerPayTutorial.ListenItemPlaceAtRack(true);
        MarkerRackShelf.SetActive(true);
        // Comes last because it can send FirstCrateEmptied during the call, when no box holds the
        // first crate's kind any more. The marker and the listening are then already in place for
        // whatever ends the step.
        WatchFirstCrate(true);
    }

    private void StopPlaceItemAtRack()
    {
        WatchFirstCrate(false);
        ChekerPayTutorial.ListenItemPlaceAtRack(false);
        MarkerRackShelf.SetActive(false);
        MarkerRackShelf2.SetActive(false);
        // The arrow was shown by StartGrabbingAirConditionerBox, whose own stop leaves it on, so
        // it lasts from grabbing the crate until the shelving is done.
        FirstQuestArrowUI.SetActive(false);
    }

    private void ThrowBoxInTrashBin()
    {
        ChekerPayTutorial.ListenTrashBin(true);
        MarkerTrashBin.SetActive(true);
    }

    private void StopThrowBoxInTrashBin()
    {
        ChekerPayTutorial.ListenTrashBin(false);
        MarkerTrashBin.SetActive(false);
    }

    private void HideBuyLicenseTutorial()
    {
        // Closes the page only if it is still the licence page; another page opened since then
        // stays up.
        if (TutorialPopUp?.CurrentContent == BuyLicenseTutorial)
            DisableTutorialPopup();
    }

    private void StartBuyingAndPlacingItems()
    {
        ChekerPayTutorial.ListenDeliveryStarted(true);
        ChekerPayTutorial.ListenPlacing(true);
    }

    private void StopBuyingAndPlacingItems()
    {
        ChekerPayTutorial.ListenDeliveryStarted(false);
        ChekerPayTutorial.ListenPlacing(false);
        // Closes whichever page is open, unlike HideBuyLicenseTutorial.
        DisableTutorialPopup();
    }

    private void StartPlacingItemsLicense2()
    {
        // Without this, two starts within a second would bring the page up twice.
        _placingPageDelay?.Stop();
        // Read now and handed over, because ReInvokeQuestsEvents clears the field as soon as its
        // replay ends, well before the wait of one second is over.
        var isReplaying = _isReplaying;
        _placingPageDelay = StartRoutine(() => ShowPlacingPageLater(isReplaying));
    }

    private async Routine ShowPlacingPageLater(bool isReplaying)
    {
        await Wait.RealSeconds(1f);
        // A page that comes from replaying a saved step is offered; one that comes from a step
        // starting in play is shown outright.
        if (isReplaying)
            OfferTutorialPopup(PlaceDeviceTutorial);
        else
            ShowTutorialPopup(PlaceDeviceTutorial);
    }

    private void StartDeliveryMarker()
    {
        MarkerDeliveryZone.SetActive(true);
        // The marker is shown on every call, but a listener still waiting from an earlier call is
        // used again instead of adding a second.
        if (_isListeningDeliveryMarker)
            return;
        _isListeningDeliveryMarker = true;
        SignalsHub.AddListenerOnce<BoxGrabbedSignal>(HideDeliveryMarkerOnGrab);
    }

    private void HideDeliveryMarkerOnGrab(BoxGrabbedSignal signal)
    {
        // The one-time listener is used up by this call, so the flag is cleared to let the next
        // delivery add a new one.
        _isListeningDeliveryMarker = false;
        MarkerDeliveryZone.SetActive(false);
    }

    /// <summary>
    /// Leaves the grab listener waiting. The next grab then hides a marker that is already hidden
    /// and clears the flag.
    /// </summary>
    private void StopDeliveryMarker() => MarkerDeliveryZone.SetActive(false);

    /// <summary>
    /// Also called by EndQuestCassa; EndQuestMoneyGun sends the same signal with true to let
    /// customers in again.
    /// </summary>
    private static void DisableClientsSpawn() => SignalsHub.DispatchAsync(new SetClientsSpawnEnablesSignal(false));

    /// <summary>
    /// The driver owns the condition it holds: the old one is disposed, where it can be, before the
    /// new one takes its place.
    /// </summary>
    private void ReplaceButtonCondition(IButtonCondition condition)
    {
        (ButtonCondition as IDisposable)?.Dispose();
        ButtonCondition = condition;
    }

    // Everything a step left listening, for when the driver goes with its scene.
    private void StopSteps()
    {
        // Removing a handler that is not attached does nothing, so the sign's flags need no check.
        _signHandler.OnToggledEvent -= OnSignToggledForOpening;
        _signHandler.OnToggledEvent -= OnSignToggledForClosing;
        StopListeningCassa();
        SignalsHub.RemoveListener<CashCleanerSentIntoAccountSignal>(OnCashCleanerDeposit);
        SignalsHub.RemoveListener<BoxGrabbedSignal>(OnBoxGrabbed);
        SignalsHub.RemoveListener<BoxGrabbedSignal>(HideDeliveryMarkerOnGrab);
        SignalsHub.RemoveListener<DayEndedSuccessfullySignal>(OnDayEndedSuccessfully);
    }

    /// <summary>
    /// Further values are ignored, and an empty list gives null, which the callers take as nothing
    /// to do.
    /// </summary>
    private static string? FirstValue(QuestMessage message) => message.Values.Count > 0 ? message.Values[0] : null;
}
