/*
 * Accepts only objects that have a CashRegisterView and writes the notified one to the log,
 * keeping no state of its own and offering no command.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>The older mode at a cash register; it only notes which register is looked at.</summary>
public sealed class CashRegisterMode(IRaycastProperty property, ICommandExpector expector) : GameMode(property, expector)
{
    public override GameModeType ModeType => GameModeType.CASH_REGISTER;

    protected override bool Validate(IRaycastable raycastable) => raycastable.HasImplements<CashRegisterView>();

    /// <summary>
    /// A null object, or one without the view, still writes a line, with nothing after the colon.
    /// </summary>
    protected override void OnNotified(IRaycastable? raycastable) =>
        Log.Info($"Cash register: {raycastable?.Implements<CashRegisterView>()}");
}
