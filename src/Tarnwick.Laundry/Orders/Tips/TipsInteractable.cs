using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Orders.Tips;

/// <summary>Letting go of the interact button on a jar that holds tips empties it into the wallet.</summary>
public sealed class TipsInteractable(TipContainerView jar) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.Up;

    public override bool CanInteract() => jar.CanBeInteracted();

    public override void Interact() => jar.Interact();
}
