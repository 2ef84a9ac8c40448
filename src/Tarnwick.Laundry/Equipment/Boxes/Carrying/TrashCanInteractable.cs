using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>Marks a trash can for the mode in which a box is carried.</summary>
public sealed class TrashCanInteractable(TrashCanView trashCan) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.None;

    public TrashCanView Recyclable => trashCan;
}
