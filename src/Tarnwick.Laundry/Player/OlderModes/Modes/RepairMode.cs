/*
 * Restores a machine's durability in paid steps while the button is held. OnNotified keeps the
 * current target, and a button-down starts the OnObjectRepair loop, which runs the command's timer
 * once per step. The repair and the payment happen not in that loop but in OnRepairHoldComplete,
 * called when the hold completes. Both read the shared _repairable field afresh, so losing the
 * target stops the work. Enable and Disable add and remove the button and hold handlers.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>
/// The older way of mending a machine: hold the button on it, and every half second a paid step of durability comes back,
/// until it is whole or the wallet is empty. It hears the button only while it is the switcher's mode.
/// </summary>
public sealed class RepairMode(
    IRaycastProperty property,
    ICommandExpector expector,
    IDeviceStatusHandler statusHandler,
    RepairModeBinding binding,
    ItemRepairer repairer,
    DecreatorMoneyForRepair decreatorMoney,
    IPurchaseService purchaseService,
    IInputController inputController) : GameMode(property, expector)
{
    private const float StepSeconds = 0.5f;

    private readonly List<int> _subscriptions = [];
    private IRaycastable? _raycastTarget;
    private IRepairable? _repairable;

    public override GameModeType ModeType => GameModeType.REPAIRING;

    private InputCommand RepairCommand => binding.RepairCommand;

    public override void Enable(bool withCallback)
    {
        base.Enable(withCallback);
        // Clears what an earlier Enable left, so one completed hold cannot pay for two steps.
        // Removing a handler that was not added does nothing, which makes this fine on the first
        // call.
        Unsubscribe();
        _subscriptions.Add(inputController.Subscribe(OnRepairStarted, buttonType: InteractionButtonType.Down));
        _subscriptions.Add(inputController.Subscribe(OnRepairCanceledEvent, buttonType: InteractionButtonType.Up));
        RepairCommand.GUIData.OnHoldComplete += OnRepairHoldComplete;
    }

    public override void Disable(bool withCallback)
    {
        // Clearing the target makes a running repair loop end at its next check.
        base.Disable(withCallback);
        (_raycastTarget, _repairable) = (null, null);
        Expector.ExpectCommand(false, RepairCommand);
        Unsubscribe();
    }

    protected override bool Validate(IRaycastable raycastable) => raycastable.HasImplements<IRepairable>();

    protected override void OnNotified(IRaycastable? raycastable)
    {
        if (raycastable?.Implements<IRepairable>() is { } repairable)
        {
            (_raycastTarget, _repairable) = (raycastable, repairable);
            Expector.ExpectCommand(!repairable.IsMaxDurability && IsSolvent(), RepairCommand);
        }
        else
        {
            (_raycastTarget, _repairable) = (null, null);
            Reset();
            Expector.ExpectCommand(false, RepairCommand);
        }

        // The status preview is the same whether the mode is on or off, so it is shared.
        OnNotifiedAndDisabled(raycastable);
    }

    protected override void OnNotifiedAndDisabled(IRaycastable? raycastable) => statusHandler.TryPreviewStatus(raycastable);

    /// <summary>
    /// A missing balance counts as zero. Any amount above zero passes, so this does not tell
    /// whether a whole step can be paid.
    /// </summary>
    private bool IsSolvent() => (purchaseService.GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0) > 0;

    private void Unsubscribe()
    {
        _subscriptions.ForEach(inputController.UnsubscribeById);
        _subscriptions.Clear();
        RepairCommand.GUIData.OnHoldComplete -= OnRepairHoldComplete;
    }

    private void OnRepairStarted()
    {
        if (_raycastTarget is not null && _repairable is { IsMaxDurability: false } && IsSolvent())
            OnObjectRepair().Forget();
    }

    private async Routine OnObjectRepair()
    {
        // The field is read again on each pass, so a step follows whatever machine is looked at by
        // then.
        while (_repairable is { } repairable)
        {
            if (repairable.IsMaxDurability || !IsSolvent())
            {
                Reset();
                return;
            }

            Use(null);

            RepairCommand.StartTimerImmediately(StepSeconds);
            await Wait.Until(() => RepairCommand.TimerIsComplete);
        }
    }

    private void OnRepairHoldComplete()
    {
        if (_repairable is not { } repairable)
        {
            Reset();
            return;
        }

        // Durability and money are checked again because either may have changed during the half
        // second. The payment is made first, as its result is the argument that Repair receives.
        if (!repairable.IsMaxDurability && IsSolvent())
            repairer.Repair(repairable, decreatorMoney.TryRepairAndSpend(repairer.Amount));
        // The private _repairable outlives this call, which lets the loop go on to another step.
        Reset();
    }

    private void OnRepairCanceledEvent()
    {
        Reset();
        RepairCommand.CancelImmediate();
    }
}
