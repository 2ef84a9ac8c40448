/*
 * Supplies placed items that are not busy unless a subclass says otherwise.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public class Furniture : Item
{
    public override bool IsBusy => false;
}
