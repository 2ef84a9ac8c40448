/*
 * Carries one ordered good as a value that prints as its bare name.
 */
namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

public sealed record CafeOrderData(FoodEnum Food) : ICafeOrder
{
    public override string ToString() => $"{Food}";
}
