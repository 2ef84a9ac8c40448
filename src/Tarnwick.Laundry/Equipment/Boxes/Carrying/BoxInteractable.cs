using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>Holding the button on a box picks it up. The carrying mode then finds the box the player looks at.</summary>
public sealed class BoxInteractable(BoxView box) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType { get; init; } = TriggerInteractionType.Hold;

    public BoxView Box => box;

    public override bool CanInteract() => !box.IsBusy;

    public override void Interact() => Signal(new SwitchGameModeSignal(GameMode.BoxCarrying));
}
