using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>Steps behind the register to serve its customers, unless a cashier works it.</summary>
public sealed class CashRegisterInteractable : Interactable
{
    public required ICashRegisterCounter Register { get; init; }

    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.Up;

    public override bool CanInteract() => !Register.HasEmployee;

    public override void Interact() =>
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.CashRegister, Resolver.Require<IInteractablesStorage>()));
}
