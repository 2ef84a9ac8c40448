/*
 * Marks a target that answers a plain interaction, which InteractionStrategy performs on it.
 */
namespace Tarnwick.Laundry.Player.Interaction;

public interface IInteractableOld
{
    void Interact();
}
