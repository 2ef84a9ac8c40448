/*
 * Turns a held button into paid repair steps on the machine in view. Enable picks up a machine
 * that is already in view, and the selection signals then swap or drop it through Select and
 * Forget. The button handlers start and stop the repair by setting IsRepairing, while Tick does
 * the work: it counts Timer down and, on each turn, uses the tool, plays the sound and hands the
 * step to ItemRepairUtility with a callback for the payment. The status view follows the
 * durability event, not Tick.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>
/// Holding the button on a machine turns the wrench, and each turn restores some durability for a price, until the machine
/// is whole or the wallet is empty.
/// </summary>
public sealed class RepairGameModeHandler(
    IPlayerInteractableProvider interactableProvider,
    IInputController inputController,
    IToolService toolService,
    IConfigStore configStore,
    IPurchaseService purchaseService,
    IRepairStatusHandler repairStatusHandler,
    Source<SoundEnum> soundSource)
    : ToolGameModeHandler(interactableProvider, inputController, toolService, configStore), ITickable, IContainerConstructable
{
    /// <summary>
    /// Ids of the button subscriptions, kept because UnsubscribeEvents removes them by id.
    /// </summary>
    private readonly List<int> _subscriptions = [];
    private UtilityPrices? _utilityPrices;
    private ISoundNode? _soundNode;

    public override GameMode Mode => GameMode.Repair;

    public bool Active { get; private set; }

    /// <summary>Seconds until the next turn of the wrench. A press does not restart it.</summary>
    public float Timer { get; private set; }

    /// <summary>
    /// True from a press with a machine held until the release, or until the mode is switched.
    /// Losing the machine does not clear it, so a button still held goes on repairing the next
    /// machine selected.
    /// </summary>
    public bool IsRepairing { get; private set; }

    public RepairInteractable? Interactable { get; private set; }

    public IRepairable? Repairable { get; private set; }

    public IStatusable? Statusable { get; private set; }

    public override void Enable()
    {
        base.Enable();
        _utilityPrices ??= ConfigStore.Get<UtilityPrices>();
        _soundNode ??= soundSource.GetSoundNode(this);
        (Active, IsRepairing) = (true, false);
        // Selection signals are only heard once SubscribeEvents has run, which comes after this,
        // so a machine already in view has to be picked up here.
        Select(InteractableProvider.InteractablesStorage);
    }

    public override void Disable()
    {
        base.Disable();
        (Active, IsRepairing) = (false, false);
        repairStatusHandler.Hide();
        Forget();
    }

    public override void SubscribeEvents()
    {
        _subscriptions.Add(InputController.Subscribe(OnRepairStarted, buttonType: InteractionButtonType.Down));
        _subscriptions.Add(InputController.Subscribe(OnRepairCanceled, buttonType: InteractionButtonType.Up));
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

    public void Tick()
    {
        if (!Active || !IsRepairing || Repairable is not { } repairable)
            return;

        Timer -= Time.Delta;
        if (Timer > 0f)
            return;

        var settings = ToolsConfig ?? throw new InvalidOperationException("The tool settings are missing.");
        // Set before the checks below, so a whole machine or an empty wallet is looked at again
        // once per duration, not on each frame. With a duration of 0.5 and 0.02 left, a frame of
        // 0.05 brings the timer to -0.03 and then back to 0.5: the overshoot is dropped, and one
        // tick gives at most one turn.
        Timer = settings.RepairDuration;
        // A missing balance counts as 0. The hold is not ended here, so repairing resumes by
        // itself if money arrives or the machine wears while the button is down.
        if (repairable.IsMaxDurability || (purchaseService.GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0) <= 0)
            return;

        ToolService.Use(Mode);
        _soundNode?.Play(SoundEnum.WRENC_REPAIR);
        Step(repairable, settings.RepairValue);
    }

    // Apart from the tick, whose idle frames would otherwise make the closure for nothing.
    private void Step(IRepairable repairable, int value)
    {
        var price = _utilityPrices?.PriceRepairUnit ?? throw new InvalidOperationException("The repair prices are missing.");
        // The payment goes in as a callback, bound to the same value and price as this step.
        ItemRepairUtility.Repair(repairable, value, () => ItemRepairUtility.SpendOnRepair(purchaseService, value, price));
    }

    private void OnSelected(InteractableSelectedSignal signal) => Select(signal.InteractablesStorage);

    private void Select(IInteractablesStorage? storage)
    {
        if (storage is not { HasAnyInteractable: true }
            || !storage.TryGetInteractable<RepairInteractable>(out var interactable)
            || !interactable.CanInteract())
        {
            return;
        }

        // A selection can come while another is held, when the gaze moves straight from one machine to the next.
        Forget();
        Interactable = interactable;
        Repairable = interactable.Resolver.Get<IRepairable>();
        Statusable = interactable.Resolver.Get<IStatusable>();
        if (Statusable is not null)
        {
            // Forget must undo this on the same Statusable, or a machine left behind would go on
            // redrawing the status view.
            Statusable.DeviceInfo.DurabilityProperty.OnValueChangedEvent += OnDurabilityChanged;
            repairStatusHandler.Show(Statusable);
        }
    }

    private void OnDeselected(InteractableDeselectedSignal signal)
    {
        Forget();
        repairStatusHandler.Hide();
    }

    private void Forget()
    {
        // Has to come before the fields are cleared, since Statusable is the only way back to the
        // event. With nothing held it does nothing, so Forget can be called at any time.
        Statusable?.DeviceInfo.DurabilityProperty.OnValueChangedEvent -= OnDurabilityChanged;
        (Interactable, Repairable, Statusable) = (null, null, null);
    }

    private void OnDurabilityChanged(float value)
    {
        if (Statusable is null)
            return;

        var durability = Statusable.DeviceInfo.DurabilityProperty;
        this.LogInfo($"Repair Status Changed! Durability: {value}/{durability.MaxValue}");
        repairStatusHandler.Update(Statusable);
    }

    private void OnRepairStarted()
    {
        // A press with no machine held is ignored for good: one that comes into view during that
        // hold needs a new press.
        if (Repairable is null || IsRepairing)
            return;

        this.LogInfo("Start Repairing");
        IsRepairing = true;
    }

    private void OnRepairCanceled()
    {
        // A release also arrives after a press that was ignored, and then there is no repair to
        // stop.
        if (!IsRepairing)
            return;

        this.LogInfo("Stop Repairing");
        IsRepairing = false;
        ToolService.Reset(Mode);
    }
}
