/*
 * Turns a press on the desk into a Tablet Down input on the input controller, so the reaction
 * belongs to whoever subscribes to that input.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Interaction.Uses;

public sealed class TabletDeskInteractable : Interactable
{
    [Inject] private readonly IInputController _inputController;

    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.Down;

    public override void Interact() =>
        _inputController.TriggerInteractionInput(InteractionType.Tablet, InteractionSubtype.None, InteractionButtonType.Down);
}
