using Tarnwick.Laundry.Equipment.Devices;

namespace Tarnwick.Laundry.Orders.Washing;

public interface IWashingMachineOrder
{
    /// <summary>The programmes that this one machine must offer.</summary>
    IReadOnlyList<WashingMachineType> MachinesTypes { get; }
}
