/*
 * Adds nothing to ItemDTO but a distinct type for consumables.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Consumables;

public sealed class ConsumableDTO(int id, Guid guid) : ItemDTO(id, guid);
