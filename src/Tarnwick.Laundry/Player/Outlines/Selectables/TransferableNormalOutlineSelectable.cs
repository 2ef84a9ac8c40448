/*
 * Combines the pick-up test of the interactable with an optional reservation, and recolours the
 * outline when the reservation changes during the look.
 */
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>Tells whether an object can be picked up.</summary>
public sealed class TransferableNormalOutlineSelectable : OutlineSelectable
{
    /// <summary>Where the reservable is, if not on this object.</summary>
    public IComponentResolver? CustomResolver { get; init; }

    public bool CanBeReserved { get; init; } = true;

    /// <summary>
    /// Null when reservations do not apply: the pattern in OnSelect then counts the object as
    /// unreserved, and both subscription lines do nothing.
    /// </summary>
    private IReservable? Reservable => CanBeReserved ? (CustomResolver ?? Resolver).Require<IReservable>() : null;

    private bool CanBeTaken => Resolver.Require<TransferableInteractable>().CanInteract();

    protected override void OnSelect()
    {
        UpdateOutine(CanBeTaken && Reservable is not { IsReserved: true } ? DeviceState.Ready : DeviceState.Busy);
        Reservable?.OnReserverdChanged += UpdateOutlineWithState;
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        Reservable?.OnReserverdChanged -= UpdateOutlineWithState;
    }

    /// <summary>
    /// The pick-up test comes first, so an object that is reserved and cannot be taken shows
    /// Locked, not Busy.
    /// </summary>
    private void UpdateOutlineWithState(bool isReserved) =>
        UpdateOutine(!CanBeTaken ? DeviceState.Locked : isReserved ? DeviceState.Busy : DeviceState.Ready);
}
