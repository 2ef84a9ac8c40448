/*
 * Pairs a service with an amount, and adds or subtracts only amounts of the same service.
 */
namespace Tarnwick.Laundry.Equipment.Consumables;

public readonly record struct ServiceAmountProperty(ServiceEnum ServiceEnum, int Amount)
{
    public static ServiceAmountProperty operator +(ServiceAmountProperty a, ServiceAmountProperty b) =>
        a.ServiceEnum == b.ServiceEnum ? a with { Amount = a.Amount + b.Amount } : throw new InvalidOperationException();

    /// <summary>
    /// Adds the negated amount, so differing services throw here too; 2 minus 5 gives -3, with no
    /// floor at zero.
    /// </summary>
    public static ServiceAmountProperty operator -(ServiceAmountProperty a, ServiceAmountProperty b) =>
        a + (b with { Amount = -b.Amount });

    public override string ToString() => $"{ServiceEnum} {Amount}";
}
