/*
 * Drains coins from the machine in view while the button is held and pays them into the wallet
 * when the hold ends. The selection signals set and clear MoneyCollectable, and OnStarted opens a
 * hold on it. Tick then waits out the minimum hold time and moves whole coins at a rising speed,
 * adding them to _collectedAmount. Letting go, looking away, an emptied machine and leaving the
 * mode all end in OnCanceled, the one place where that amount is paid out.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>
/// Holding the button on a machine sucks its coins into the collector, faster the longer it is held; letting go, or looking
/// away, puts what was taken into the wallet.
/// </summary>
public sealed class CashCleanerGameModeHandler(
    IPlayerInteractableProvider interactableProvider,
    IInputController inputController,
    IToolService toolService,
    IConfigStore configStore,
    ILocalWalletHandler walletHandler,
    Source<SoundEnum> soundSource)
    : ToolGameModeHandler(interactableProvider, inputController, toolService, configStore), ITickable, IContainerConstructable
{
    private readonly List<int> _subscriptions = [];
    /// <summary>
    /// Time left before the coins flow. It is set to HoldTimeMin on a press and keeps falling below
    /// zero during the hold.
    /// </summary>
    private float _holdTimer;
    /// <summary>
    /// Coins due but not yet taken; between frames it carries the fraction that is less than a
    /// whole coin.
    /// </summary>
    private float _accumulatedCoins;
    private float _collectionSpeed;
    private int _collectedAmount;

    public override GameMode Mode => GameMode.CashCleaner;

    public IMoneyCollectable? MoneyCollectable { get; private set; }

    public ISoundNode? SoundNode { get; private set; }

    public bool IsCollecting { get; private set; }

    /// <summary>Coins taken during this hold, not yet in the wallet.</summary>
    public int CollectedAmount => _collectedAmount;

    private ToolsSettingsConfig Settings => ToolsConfig ?? throw new InvalidOperationException("The tool settings are missing.");

    public override void Enable()
    {
        base.Enable();
        SoundNode ??= soundSource.GetSoundNode(this);
        SoundNode.Play(SoundEnum.COIN_RECEIVER_ON);

        // A machine already in view is ready at once, as it is for the wrench, rather than after the look leaves it and returns.
        OnSelected(new(InteractableProvider.InteractablesStorage));
    }

    public override void Disable()
    {
        // Comes before MoneyCollectable is cleared, so that a running hold is paid out and its
        // animation stopped while the machine is still known.
        OnCanceled();
        MoneyCollectable?.StopMoneyAnimation();
        MoneyCollectable = null;
        SoundNode?.Play(SoundEnum.COIN_RECEIVER_OFF);
        base.Disable();
    }

    public override void SubscribeEvents()
    {
        _subscriptions.Add(InputController.Subscribe(OnStarted, buttonType: InteractionButtonType.Down));
        _subscriptions.Add(InputController.Subscribe(OnCanceled, buttonType: InteractionButtonType.Up));
        SignalsHub.AddListener<InteractableSelectedSignal>(OnSelected);
        SignalsHub.AddListener<InteractableDeselectedSignal>(OnDeselected);
    }

    public override void UnsubscribeEvents()
    {
        _subscriptions.ForEach(InputController.UnsubscribeById);
        _subscriptions.Clear();
        SignalsHub.RemoveListener<InteractableSelectedSignal>(OnSelected);
        SignalsHub.RemoveListener<InteractableDeselectedSignal>(OnDeselected);
    }

    /// <summary>Counts the wait before the coins flow down by a frame; true once it is over.</summary>
    public bool IsHoldEnough(float deltaTime)
    {
        _holdTimer -= deltaTime;
        return _holdTimer <= 0f;
    }

    public void Tick()
    {
        if (!IsCollecting || MoneyCollectable is not { } store)
            return;
        // Checked before the wait, so a hold on an empty machine ends at the next tick, and one
        // that empties the machine is paid out without the button being let go.
        if (!store.HasMoney)
        {
            OnCanceled();
            return;
        }

        // Read before IsHoldEnough lowers the timer, so the sound starts on the one frame that
        // ends the wait. With 0.25 left and frames of 0.125, the first frame returns, the second
        // reaches 0 and plays it, and the third finds the wait already over.
        var wasWaiting = _holdTimer > 0f;
        if (!IsHoldEnough(Time.Delta))
            return;
        if (wasWaiting)
            SoundNode?.Play(SoundEnum.COIN_RECEIVER_SUCKS_MONEY);

        var tool = ToolService.Get<CoinReciverTool>(Mode);
        if (tool is not null)
            store.PlayMoneyAnimation(tool.PointSuctionMoney);
        ToolService.Use(Mode);

        var settings = Settings;
        // This frame uses the speed as it stood, and the raise, capped at CoinCollectMaxSpeed,
        // counts from the next one. At 12 coins a second and a frame of 0.125, 1.5 coins are due:
        // one is taken and 0.5 stays for later, so slow speeds still add up.
        _accumulatedCoins += _collectionSpeed * Time.Delta;
        _collectionSpeed = MathF.Min(_collectionSpeed + Time.Delta * settings.CoinCollectAcceleration, settings.CoinCollectMaxSpeed);
        var coins = (int)MathF.Floor(_accumulatedCoins);
        if (coins <= 0)
            return;

        _accumulatedCoins = MathF.Max(_accumulatedCoins - coins, 0f);
        // The total grows by what DecreaseMoney returns, not by the number asked for, and that
        // total is what is later paid out.
        var taken = CashCollectableUtility.DecreaseMoney(store, coins);
        _collectedAmount += taken;
        this.LogInfo($"Decrease money by {taken}. Money left {store.Amount.GetCost()}");
        tool?.SetValue(_collectedAmount);
    }

    private void OnSelected(InteractableSelectedSignal signal)
    {
        // A null or empty storage fails the pattern too. A selection that does not fit leaves
        // MoneyCollectable as it is; clearing it is left to OnDeselected and Disable.
        if (signal.InteractablesStorage is not { HasAnyInteractable: true } storage
            || !storage.TryGetInteractable<CashStorageInteractable>(out var interactable)
            || !interactable.CanInteract())
        {
            return;
        }

        MoneyCollectable = interactable.Resolver.Get<IMoneyCollectable>();
    }

    private void OnDeselected(InteractableDeselectedSignal signal)
    {
        // What has been taken goes to the wallet, as if the button had been let go.
        OnCanceled();
        MoneyCollectable?.StopMoneyAnimation();
        MoneyCollectable = null;
    }

    private void OnStarted()
    {
        // A second press during a hold is ignored, as starting again would reset _collectedAmount
        // before it was paid out.
        if (MoneyCollectable is null || IsCollecting)
            return;

        IsCollecting = true;
        (_holdTimer, _accumulatedCoins, _collectedAmount) = (Settings.HoldTimeMin, 0f, 0);
        _collectionSpeed = Settings.CoinCollectSpeed;
        this.LogInfo("Start collecting");
    }

    private void OnCanceled()
    {
        // Several paths can end the same hold, for example looking away and then letting go. The
        // first one pays and clears IsCollecting, and later ones stop here.
        if (!IsCollecting)
            return;

        MoneyCollectable?.StopMoneyAnimation();
        SoundNode?.Stop(SoundEnum.COIN_RECEIVER_SUCKS_MONEY);
        CashCollectableUtility.SendToAccount(walletHandler, _collectedAmount);
        if (_collectedAmount > 0)
        {
            SignalsHub.DispatchAsync(new CashCleanerSentIntoAccountSignal(_collectedAmount));
            SoundNode?.Play(SoundEnum.COIN_RECEIVER_MONEY_TO_ACCOUNT);
        }

        _collectedAmount = 0;
        ToolService.Get<CoinReciverTool>(Mode)?.SetValue(0);
        IsCollecting = false;
        ToolService.Reset(Mode);
        this.LogInfo("Stop collecting");
    }
}
