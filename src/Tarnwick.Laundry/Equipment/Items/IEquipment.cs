/*
 * Ties a piece of equipment to the raycast target that stands for it.
 */
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Items;

public interface IEquipment
{
    IRaycastable Raycastable { get; }
}
