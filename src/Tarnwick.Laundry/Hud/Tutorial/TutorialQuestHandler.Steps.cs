using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Tutorial;

// The steps that wait on the game: the sign, the register, the coin collector, closing time and the first crate.
public sealed partial class TutorialQuestHandler
{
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

    // The first lesson in shelving lasts until nothing of the first crate's kind is left in a box. It is asked again as the
    // step starts, so that a game continued after the last of it went up hears it all the same.
    private void WatchFirstCrate(bool watch)
    {
        if (watch == _isWatchingFirstCrate)
            return;
        _isWatchingFirstCrate = watch;
        if (!watch)
        {
            SignalsHub.RemoveListener<ResourceItemAddedSignal>(OnShelvedFromFirstCrate);
            return;
        }

        SignalsHub.AddListener<ResourceItemAddedSignal>(OnShelvedFromFirstCrate);
        TellIfFirstCrateIsEmpty();
    }

    private void OnShelvedFromFirstCrate(ResourceItemAddedSignal signal) => TellIfFirstCrateIsEmpty();

    private void TellIfFirstCrateIsEmpty()
    {
        var kind = InitialItemBoxConfig.Id;
        foreach (var box in _boxesService.GetViews())
        {
            if (_boxesService.GetView(box.Guid) is ConsumablesBoxView crate && crate.Grid.Items.Any(item => item.ItemId == kind))
                return;
        }

        QuestControl.Send(this, FirstCrateEmptied);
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
}
