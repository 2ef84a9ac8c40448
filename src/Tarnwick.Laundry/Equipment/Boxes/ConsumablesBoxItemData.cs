/*
 * Adds the goods count; at 0 the creator skips the item lookup.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnwick.Laundry.Equipment.Boxes;

public sealed class ConsumablesBoxItemData : BoxItemData
{
    public override BoxType Type => BoxType.ConsumablesBox;

    [Range(0, int.MaxValue)]
    public int ItemsCount { get; set; }
}
