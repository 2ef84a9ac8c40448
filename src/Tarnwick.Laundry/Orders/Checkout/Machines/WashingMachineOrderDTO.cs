/*
 * Presents a customer's wish as a machine record, so that the slots made for real machines can
 * show it too. The members about use, time and wear return fixed values, and the events accept
 * handlers without keeping them. Being a struct, it is boxed anew at each conversion to
 * IMachineViewDTO, so keep the converted value where records are compared by reference.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>One machine that a customer wants: never busy, never priced, and it never changes.</summary>
public readonly struct WashingMachineOrderDTO(
    ItemConfig config,
    IReadOnlyList<WashingMachineType> machineTypes,
    IReadOnlyDictionary<WashingMachineType, WashingTypeContent> typeContent) : IMachineViewDTO
{
    public event Action? OnStatusChangedEvent
    {
        // Nothing here can change, so a slot may subscribe and unsubscribe as usual without
        // effect.
        add { }
        remove { }
    }

    public event Action? OnEndedEvent
    {
        add { }
        remove { }
    }

    public ItemConfig Config { get; } = config;
    public IReadOnlyDictionary<WashingMachineType, WashingTypeContent> TypeContent { get; } = typeContent;
    public IReadOnlyList<WashingMachineType> MachineTypes { get; } = machineTypes;
    /// <summary>
    /// With no timer, a slot hides its countdown.
    /// </summary>
    public IReadOnlyTimer? Timer => null;
    public bool IsBroken => false;
    public bool IsReserved => false;
    public bool IsUsing => false;
    public bool IsConsumableEnded => false;
    public Guid Guid => Guid.Empty;
    public bool HasPrice => false;
    public float Durability => 0f;

    public void Dispose()
    {
    }
}
