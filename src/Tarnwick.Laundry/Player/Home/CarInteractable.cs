/*
 * Passes a press on the car to CarView, which has CarHandler decide about sleeping.
 */
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Home;

public sealed class CarInteractable(CarView carView) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.Down;

    public override void Interact() => carView.Interact();
}
