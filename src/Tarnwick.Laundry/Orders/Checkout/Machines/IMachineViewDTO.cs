using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>What a checkout slot shows of a washing machine: a real one of the laundry, or one that a customer wants.</summary>
public interface IMachineViewDTO : IDisposable
{
    event Action? OnStatusChangedEvent;

    /// <summary>The machine finished a cycle.</summary>
    event Action? OnEndedEvent;

    ItemConfig Config { get; }
    IReadOnlyList<WashingMachineType> MachineTypes { get; }
    IReadOnlyTimer? Timer { get; }
    bool IsBroken { get; }
    bool IsReserved { get; }
    bool IsUsing { get; }
    Guid Guid { get; }
    bool HasPrice { get; }
    float Durability { get; }
    IReadOnlyDictionary<WashingMachineType, WashingTypeContent> TypeContent { get; }
}
