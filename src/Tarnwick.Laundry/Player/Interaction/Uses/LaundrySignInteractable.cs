/*
 * Passes a press on the sign to its view, which also decides whether the sign can be used now.
 */
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Player.Interaction.Uses;

public sealed class LaundrySignInteractable(SignView signView) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.Down;

    public override bool CanInteract() => signView.IsInteractive;

    public override void Interact() => signView.Interact();
}
