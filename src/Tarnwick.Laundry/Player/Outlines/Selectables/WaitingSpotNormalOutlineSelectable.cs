/*
 * Outlines a waiting spot by its occupancy, read once on selection and then followed through its
 * event until the look leaves.
 */
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

public sealed class WaitingSpotNormalOutlineSelectable : OutlineSelectable
{
    public bool CanBeReserved { get; init; } = true;

    private WaitingSpot Spot => Resolver.Require<WaitingSpot>();

    protected override void OnSelect()
    {
        UpdateOutlineWithState(Spot.IsBusy);
        Spot.OnReservedChanged += UpdateOutlineWithState;
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        Spot.OnReservedChanged -= UpdateOutlineWithState;
    }

    /// <summary>
    /// With CanBeReserved false the flag is ignored, so a busy spot still shows Ready.
    /// </summary>
    private void UpdateOutlineWithState(bool isReserved) =>
        UpdateOutine(CanBeReserved && isReserved ? DeviceState.Busy : DeviceState.Ready);
}
