using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Orders.Tips;

/// <summary>A click on a jar that holds tips empties it into the wallet.</summary>
public sealed class TipsInteractable(TipContainerView jar) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType { get; init; } = TriggerInteractionType.Click;

    public override bool CanInteract() => jar.CanBeInteracted();

    public override void Interact() => jar.Interact();
}
