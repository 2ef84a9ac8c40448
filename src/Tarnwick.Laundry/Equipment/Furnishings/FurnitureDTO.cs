/*
 * Adds no state to an item's record; subclasses append their own.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public class FurnitureDTO(int id, Guid guid) : ItemDTO(id, guid);
