namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>One good a cafe customer asks for.</summary>
public interface ICafeOrder
{
    FoodEnum Food { get; }
}
