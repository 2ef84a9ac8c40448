/*
 * Holds the storage in the player's view and signals its changes. The new value is in place before
 * the signal goes out, and clearing it sends the storage held until then.
 */
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Player.Interaction;

public sealed class PlayerInteractableProvider : IPlayerInteractableProvider, IEarlyContainerConstructable
{
    public IInteractablesStorage? InteractablesStorage { get; private set; }

    public void SetStorage(IInteractablesStorage? storage)
    {
        var previous = InteractablesStorage;
        InteractablesStorage = storage;
        if (storage is null)
            SignalsHub.DispatchAsync(new InteractableDeselectedSignal(previous));
        else
            SignalsHub.DispatchAsync(new InteractableSelectedSignal(storage));
    }
}
