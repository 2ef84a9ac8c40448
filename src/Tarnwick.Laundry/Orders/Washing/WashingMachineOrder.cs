/*
 * Pairs a list of machine types with a machine id, 0 unless given, and prints only the types,
 * joined by commas.
 */
using Tarnwick.Laundry.Equipment.Devices;

namespace Tarnwick.Laundry.Orders.Washing;

public readonly record struct WashingMachineOrder(IReadOnlyList<WashingMachineType> MachinesTypes, int MachineId = 0)
    : IWashingMachineOrder
{
    public override string ToString() => string.Join(',', MachinesTypes);
}
