using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Laundry.Player.Interaction.Uses;

/// <summary>Picks an object up, and remembers where it stood in case the move is cancelled.</summary>
public sealed class TransferableInteractable(IPickable transportedObject) : Interactable
{
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private IPlaceableOnTop? _startParent;

    public override TriggerInteractionType TriggerInteractionType { get; init; } = TriggerInteractionType.Hold;

    public IPickable TransportedObject => transportedObject;

    public override bool CanInteract() => transportedObject.CanBeTaked;

    public override void Interact() => Signal(new SwitchGameModeSignal(GameMode.Building));

    public void StartTransfer()
    {
        SavePositionAndRotation();
        transportedObject.RaisePickingStarted();
        transportedObject.ReplacingStart();
    }

    public void SavePositionAndRotation()
    {
        var item = transportedObject.Item.Owner;
        (_startPosition, _startRotation) = (item.Position, item.Rotation);
        _startParent = (transportedObject as IPlaceableOnTop)?.Parent;
    }

    public void ReturnToStartPosition()
    {
        if (transportedObject is IPlaceableOnTop stacked && _startParent is not null)
            stacked.StackOn(_startParent);

        transportedObject.ReturnToOldPosition(_startPosition, _startRotation);
    }

    /// <summary>On a blocked spot nothing happens, and the transfer goes on.</summary>
    /// <summary><paramref name="onRefused"/> hears why, as a "Screens" phrase, when the spot is refused.</summary>
    public void EndTransfer(Action? onSuccess, Action<string>? onRefused = null)
    {
        var isPlaced = false;

        // Placing tests the spot once more and may yet refuse, after which a cancel still needs the stack.
        if (transportedObject.CanBePlaced)
        {
            transportedObject.Place(() =>
            {
                isPlaced = true;
                _startParent = null;
                onSuccess?.Invoke();
            });
        }

        if (!isPlaced)
            onRefused?.Invoke(transportedObject.RefusalTerm ?? Placement.TransportedObject.BlockedTerm);
    }

    public void SetLookAt(Vector3 point) => transportedObject.LookAt(point);
}
