using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction.Uses;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>The buttons of the two modes in which something of a box is being placed: place, turn either way, and cancel.</summary>
internal sealed class BoxPlacementInputs(IInputController inputController)
{
    private readonly List<int> _subscriptions = [];

    public void Subscribe(Action place, Action cancel, Func<TransferableInteractable?> held)
    {
        Add(place, InteractionType.Generic, InteractionSubtype.None);
        Add(place, InteractionType.Building, InteractionSubtype.Apply);
        Add(() => held()?.TransportedObject.Rotate(new(0f, -1f)), InteractionType.Building, InteractionSubtype.RotateLeft);
        Add(() => held()?.TransportedObject.Rotate(new(0f, 1f)), InteractionType.Building, InteractionSubtype.RotateRight);
        Add(cancel, InteractionType.Building, InteractionSubtype.Cancel);
    }

    public void Unsubscribe()
    {
        _subscriptions.ForEach(inputController.UnsubscribeById);
        _subscriptions.Clear();
    }

    private void Add(Action callback, InteractionType type, InteractionSubtype subtype) =>
        _subscriptions.Add(inputController.Subscribe(callback, type, subtype, InteractionButtonType.Down));
}
