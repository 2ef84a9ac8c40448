using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction.Uses;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>The buttons of the two modes in which something of a box is being placed: place, turn either way, and cancel.</summary>
internal sealed class BoxPlacementInputs(IInputController inputController)
{
    private readonly List<int> _subscriptions = [];

    /// <param name="rotated">Told after each turn of what is held.</param>
    public void Subscribe(Action place, Action cancel, Func<TransferableInteractable?> held, Action? rotated = null)
    {
        Add(place, InteractionType.Generic, InteractionSubtype.None);
        Add(place, InteractionType.Building, InteractionSubtype.Apply);
        Add(() => Rotate(held(), new(0f, -1f), rotated), InteractionType.Building, InteractionSubtype.RotateLeft);
        Add(() => Rotate(held(), new(0f, 1f), rotated), InteractionType.Building, InteractionSubtype.RotateRight);
        Add(cancel, InteractionType.Building, InteractionSubtype.Cancel);
    }

    public void Unsubscribe()
    {
        _subscriptions.ForEach(inputController.UnsubscribeById);
        _subscriptions.Clear();
    }

    private static void Rotate(TransferableInteractable? held, Vector2 direction, Action? rotated)
    {
        if (held is null)
            return;

        held.TransportedObject.Rotate(direction);
        rotated?.Invoke();
    }

    private void Add(Action callback, InteractionType type, InteractionSubtype subtype) =>
        _subscriptions.Add(inputController.Subscribe(callback, type, subtype, InteractionButtonType.Down));
}
