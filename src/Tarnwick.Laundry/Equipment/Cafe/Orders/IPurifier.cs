using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>A place to throw a carried good away.</summary>
public interface IPurifier
{
    void Clear(ItemConfig config, Action onClearCallback);
}
