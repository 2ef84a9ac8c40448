using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud.Tutorial.Conditions;

namespace Tarnwick.Laundry.Hud.Tutorial;

// The commands that the quest data sends, and the steps that some of them start.
public sealed partial class TutorialQuestHandler
{
    /// <summary>A new crate is dropped from above the bay; its marker waits half a metre over where it lands.</summary>
    private const float CrateMarkerDrop = 4.5f;

    private static readonly Vector3 CashRegisterMarkerOffset = new(0f, 1f, 0f);

    private bool _isFirstShowedPopupCassa;
    private int _moneyResieved;
    private bool _isStartedAirConditionerQuest;
    private bool _isListeningSign;
    private bool _isListeningDayClose;
    private bool _isListeningCassa;
    private bool _isListeningMoneyGun;
    private bool _isListeningCrateGrabs;
    private bool _isListeningDeliveryMarker;
    private Routine? _placingPageDelay;

    /// <summary>The sum of the cash cleaner's deposits since its quest began in this scene.</summary>
    public int MoneyResieved => _moneyResieved;

    /// <summary>The commands by name. The quest data reaches them through the message "QuestHandler".</summary>
    public IReadOnlyDictionary<string, QuestAction> QuestActions => _questActions;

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
        ListenRepairs(false);
    }

    private void ShowTechShop()
    {
        MarkerLaundry.SetActive(false);
        CheckerLayndry.Owner.SetActive(false);
        MarkerTechShop.SetActive(true);
        IndicatorEnterTechShop.SetActive(true);
    }

    private void StartPayTechShop()
    {
        CheckerTechShop.Owner.SetActive(true);
        IndicatorEnterTechShop.SetActive(false);
        ChekerPayTutorial.ListenPayingDevice(true);
        ReplaceButtonCondition(new TutorialButtonCondition(_warehouse, ItemLimitCount, _itemHandler));
    }

    private void StopPayTechShop()
    {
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
        MarkerLaundry.SetActive(false);
        DisableTutorialPopup();
    }

    private void StartPlaceDevicesNoPopup()
    {
        ChekerPayTutorial.ListenPlacing(true);
        CheckerLayndry.Owner.SetActive(true);
    }

    // The sign step: the sign can be turned now, and the quests hear of the first time it is turned to open.
    private void StartQuestSign()
    {
        MarkerSign.SetActive(true);
        _tutorialQuestWrapper.BlockSign(false);
        if (_isListeningSign)
            return;
        _isListeningSign = true;
        _signHandler.OnToggledEvent += OnSignToggledForOpening;
    }

    private void OnSignToggledForOpening(bool isOpen)
    {
        if (!isOpen)
            return;
        _signHandler.OnToggledEvent -= OnSignToggledForOpening;
        _isListeningSign = false;
        QuestControl.Send(this, "Sign:DayStarted");
        MarkerSign.SetActive(false);
    }

    private void StartQuestCassa()
    {
        if (!_isListeningCassa && !_isFirstShowedPopupCassa && CheckoutSelfServicePopup is { } checkout)
        {
            _isListeningCassa = true;
            checkout.OnShowed += OnCassaShowed;
        }

        var register = _itemHandler.GetAllModelsOf<CashRegisterItemModel>().FirstOrDefault();
        if (register is null || _itemHandler.GetView(register.Guid) is not { } view)
            return;
        MarkerCashRegister.SetParent(view.Owner, keepWorldPose: false);
        MarkerCashRegister.LocalPosition = CashRegisterMarkerOffset;
        MarkerCashRegister.SetActive(true);
    }

    private void OnCassaShowed(IWindow window)
    {
        if (_isFirstShowedPopupCassa)
            return;
        _isFirstShowedPopupCassa = true;
        ShowTutorialPopup(CassaTutorial);
        StopListeningCassa();
    }

    private void StopListeningCassa()
    {
        if (!_isListeningCassa)
            return;
        _isListeningCassa = false;
        if (CheckoutSelfServicePopup is { } checkout)
            checkout.OnShowed -= OnCassaShowed;
    }

    private void EndQuestCassa()
    {
        MarkerCashRegister.SetActive(false);
        MarkerCashRegister.SetParent(Owner, keepWorldPose: false);
        DisableTutorialPopup();
        DisableClientsSpawn();
    }

    private void StartQuestMoneyGun()
    {
        ShowTutorialPopup(MoneygunTutorial);
        CheckerLayndry.Owner.SetActive(true);
        if (_isListeningMoneyGun)
            return;
        _isListeningMoneyGun = true;
        SignalsHub.AddListener<CashCleanerSentIntoAccountSignal>(OnCashCleanerDeposit);
    }

    private void OnCashCleanerDeposit(CashCleanerSentIntoAccountSignal signal)
    {
        _moneyResieved += signal.CollectedAmount;
        QuestControl.Send(this, $"MoneyGun:SetMoney:{_moneyResieved}");
    }

    private void EndQuestMoneyGun()
    {
        CheckerLayndry.Owner.SetActive(false);
        if (_isListeningMoneyGun)
        {
            _isListeningMoneyGun = false;
            SignalsHub.RemoveListener<CashCleanerSentIntoAccountSignal>(OnCashCleanerDeposit);
        }

        DisableTutorialPopup();
        SignalsHub.DispatchAsync(new SetClientsSpawnEnablesSignal(true));
    }

    // The closing step: the laundry stays open until the player closes it, and the car waits until then.
    private void StartQuestEndDay()
    {
        // A sign already turned to CLOSED after closing time, as in a game continued at night, has done this step's work.
        // Opening it again would send the player back to the door while the quest list points at the car.
        if (_dayCirculHandler.IsEnd && !_signHandler.IsOpen)
        {
            CloseForTheNight();
            return;
        }

        if (!_signHandler.IsOpen)
            _signHandler.ToggleState(true);
        MarkerSign.SetActive(true);
        if (!_isListeningDayClose)
        {
            _isListeningDayClose = true;
            _signHandler.OnToggledEvent += OnSignToggledForClosing;
        }

        _tutorialQuestWrapper.CarView.BlockInteract(true);
    }

    private void OnSignToggledForClosing(bool isOpen)
    {
        if (isOpen)
            return;
        _signHandler.OnToggledEvent -= OnSignToggledForClosing;
        _isListeningDayClose = false;
        CloseForTheNight();
    }

    private void CloseForTheNight()
    {
        QuestControl.Send(this, "Sign:DayEnded:1");
        MarkerSign.SetActive(false);
        SignalsHub.AddListenerOnce<DayEndedSuccessfullySignal>(OnDayEndedSuccessfully);
        _tutorialQuestWrapper.CarView.BlockInteract(false);
    }

    private void OnDayEndedSuccessfully(DayEndedSuccessfullySignal signal) => QuestControl.Send(this, "Day:End");

    private void StartPlaceItemAtRack()
    {
        ChekerPayTutorial.ListenItemPlaceAtRack(true);
        MarkerRackShelf.SetActive(true);
    }

    private void StopPlaceItemAtRack()
    {
        ChekerPayTutorial.ListenItemPlaceAtRack(false);
        MarkerRackShelf.SetActive(false);
        MarkerRackShelf2.SetActive(false);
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
        DisableTutorialPopup();
    }

    private void StartPlacingItemsLicense2()
    {
        _placingPageDelay?.Stop();
        _placingPageDelay = StartRoutine(ShowPlacingPageLater);
    }

    private async Routine ShowPlacingPageLater()
    {
        await Wait.RealSeconds(1f);
        ShowTutorialPopup(PlaceDeviceTutorial);
    }

    // The first crate: made once for a new laundry, with the first shelf filled beside it, and found again after loading.
    private void StartGrabbingAirConditionerBox()
    {
        if (_isStartedAirConditionerQuest)
            return;
        _isStartedAirConditionerQuest = true;

        var crateId = InitialItemBoxConfig.Id;
        var saved = _boxesService.GetViews().FirstOrDefault(box => box.ItemId == crateId);
        if (saved is not null && _boxesService.GetView(saved.Guid) is { } savedView)
        {
            MarkerUniversal.Position = savedView.Owner.Position;
        }
        else if (_itemConfigWrapper.Configs.ContainsKey(crateId))
        {
            var crate = _deliveryService.CreateImmediately(_itemHandler.GetModel(crateId));
            FillInitialShelf();
            MarkerUniversal.Position = crate.Owner.Position + (Vector3.Down * CrateMarkerDrop);
        }
        else
        {
            this.LogWarning($"The laundry sells no item {crateId}, so the tutorial has no first crate to hand over.");
        }

        if (!_isListeningCrateGrabs)
        {
            _isListeningCrateGrabs = true;
            SignalsHub.AddListener<BoxGrabbedSignal>(OnBoxGrabbed);
        }

        MarkerUniversal.SetActive(true);
        FirstQuestArrowUI.SetActive(true);
    }

    private void FillInitialShelf()
    {
        // A saved laundry puts the starting rack away and stands its own.
        if (_initialRackShelf is not { Owner.IsActive: true } shelf)
            return;
        if (!_itemConfigWrapper.Configs.TryGetValue(InitialItemRakeShelfConfig.Id, out var config))
            return;
        if (config.DataConfig?.Prefab.Sample.Get<IGridItem>() is { } item)
            _itemsGridService.FillGrid(shelf, item, config, InitialItemsCount, silent: false);
    }

    private void OnBoxGrabbed(BoxGrabbedSignal signal)
    {
        if (signal.Type == BoxType.ConsumablesBox)
            QuestControl.Send(this, "GrabConsumableBox:" + nameof(BoxType.ConsumablesBox));
    }

    private void StopGrabbingAirConditionerBox()
    {
        if (_isListeningCrateGrabs)
        {
            _isListeningCrateGrabs = false;
            SignalsHub.RemoveListener<BoxGrabbedSignal>(OnBoxGrabbed);
        }

        MarkerUniversal.SetActive(false);
    }

    private void StartDeliveryMarker()
    {
        MarkerDeliveryZone.SetActive(true);
        if (_isListeningDeliveryMarker)
            return;
        _isListeningDeliveryMarker = true;
        SignalsHub.AddListenerOnce<BoxGrabbedSignal>(HideDeliveryMarkerOnGrab);
    }

    private void HideDeliveryMarkerOnGrab(BoxGrabbedSignal signal)
    {
        _isListeningDeliveryMarker = false;
        MarkerDeliveryZone.SetActive(false);
    }

    private void StopDeliveryMarker() => MarkerDeliveryZone.SetActive(false);

    private static void DisableClientsSpawn() => SignalsHub.DispatchAsync(new SetClientsSpawnEnablesSignal(false));

    private void ReplaceButtonCondition(IButtonCondition condition)
    {
        (ButtonCondition as IDisposable)?.Dispose();
        ButtonCondition = condition;
    }

    // Everything a step left listening, for when the driver goes with its scene.
    private void StopSteps()
    {
        _signHandler.OnToggledEvent -= OnSignToggledForOpening;
        _signHandler.OnToggledEvent -= OnSignToggledForClosing;
        StopListeningCassa();
        SignalsHub.RemoveListener<CashCleanerSentIntoAccountSignal>(OnCashCleanerDeposit);
        SignalsHub.RemoveListener<BoxGrabbedSignal>(OnBoxGrabbed);
        SignalsHub.RemoveListener<BoxGrabbedSignal>(HideDeliveryMarkerOnGrab);
        SignalsHub.RemoveListener<DayEndedSuccessfullySignal>(OnDayEndedSuccessfully);
    }
}
