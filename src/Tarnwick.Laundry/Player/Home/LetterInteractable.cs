/*
 * Passes a press on the letter to LetterView, which raises its camera's priority and opens the
 * letter.
 */
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Home;

public sealed class LetterInteractable(LetterView letterView) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.Down;

    public override void Interact() => letterView.Interact();
}
