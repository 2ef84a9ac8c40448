/*
 * Pairs a food with an amount, and adds or subtracts amounts of the same food only.
 */
namespace Tarnwick.Laundry.Equipment.Cafe;

public readonly record struct FoodAmountProperty(FoodEnum FoodEnum, int Amount)
{
    public static FoodAmountProperty operator +(FoodAmountProperty a, FoodAmountProperty b) => a.FoodEnum == b.FoodEnum
        ? a with { Amount = a.Amount + b.Amount }
        : throw new InvalidOperationException($"{a.FoodEnum} and {b.FoodEnum} are different foods.");

    /// <summary>
    /// Goes through the addition, so the same check applies; 2 minus 5 gives -3.
    /// </summary>
    public static FoodAmountProperty operator -(FoodAmountProperty a, FoodAmountProperty b) =>
        a + (b with { Amount = -b.Amount });

    public override string ToString() => $"{FoodEnum} {Amount}";
}
