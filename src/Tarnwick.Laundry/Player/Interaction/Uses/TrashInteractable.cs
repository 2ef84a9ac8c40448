using Tarnwick.Laundry.Equipment.Trash;

namespace Tarnwick.Laundry.Player.Interaction.Uses;

/// <summary>Holding the button on a piece of litter sweeps it up.</summary>
public sealed class TrashInteractable(DryTrashObject trashView) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType { get; init; } = TriggerInteractionType.Hold;

    public override void Interact() => trashView.Clean();
}
