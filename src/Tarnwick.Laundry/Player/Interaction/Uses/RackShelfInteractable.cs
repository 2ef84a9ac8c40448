using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Racks;

namespace Tarnwick.Laundry.Player.Interaction.Uses;

/// <summary>Marks a shelf for the mode in which a box is carried.</summary>
public sealed class RackShelfInteractable(RackShelfView shelfView) : Interactable
{
    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.None;

    public IPlaceableArea PlaceableArea => shelfView;

    public RackShelfView Shelf => shelfView;

    public ItemsGridView Grid => shelfView.Grid;
}
