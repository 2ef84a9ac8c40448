using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Equipment.Consumables;

/// <summary>One bottle or packet, in a box or on a shelf.</summary>
/// <param name="size">Its width, height and depth.</param>
public sealed class ConsumableView(Vector3 size) : Item, IGridItem, ITransformable
{
    public Vector2 Size => new(size.X, size.Z);
    public int ItemId { get; set; }
    public override bool IsBusy => false;
}
