/*
 * Wraps a washing machine for the checkout and turns its several events into two: status changed
 * and cycle ended. The state properties read straight from the machine, so a listener gets no
 * values with the event and simply reads the record again. The constructor subscribes to the
 * machine, and whoever owns the record must call Dispose to undo that.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>The live record of one washing machine of the laundry, which tells its slot whenever the machine changes.</summary>
public sealed class WashingMachineViewDTO : IMachineViewDTO
{
    private readonly WashingMachine _machine;

    public WashingMachineViewDTO(
        ItemConfig config, WashingMachine washingMachine, IReadOnlyDictionary<WashingMachineType, WashingTypeContent> typeContent)
    {
        (Config, _machine, TypeContent) = (config, washingMachine, typeContent);
        _machine.DurabilityProperty.OnValuePercentChangedEvent += OnChanged;
        // Each progress step of the timer counts as a status change, which is what keeps a slot's
        // countdown moving.
        _machine.Timer.OnProgressUpdatedEvent += OnChanged;
        _machine.OnProcessStartedEvent += OnStarted;
        _machine.OnProcessEndedEvent += OnEnded;
    }

    public event Action? OnStatusChangedEvent;
    public event Action? OnEndedEvent;

    public ItemConfig Config { get; }
    public IReadOnlyDictionary<WashingMachineType, WashingTypeContent> TypeContent { get; }
    public IReadOnlyList<WashingMachineType> MachineTypes => _machine.MachineTypes;
    public IReadOnlyTimer? Timer => _machine.Timer;
    public bool IsBroken => _machine.IsBreak;
    public bool IsReserved => _machine.IsReserved;
    public bool IsUsing => _machine.IsProcessed;
    public Guid Guid => _machine.Guid;
    public bool HasPrice => true;
    public float Durability => _machine.DurabilityProperty.Value;

    public void Dispose()
    {
        // These mirror the constructor's subscriptions one for one; a handler left on would keep
        // this record referenced by the machine and still called by it.
        _machine.DurabilityProperty.OnValuePercentChangedEvent -= OnChanged;
        _machine.Timer.OnProgressUpdatedEvent -= OnChanged;
        _machine.OnProcessStartedEvent -= OnStarted;
        _machine.OnProcessEndedEvent -= OnEnded;
        // Drops listeners that did not unsubscribe themselves.
        OnStatusChangedEvent = null;
        OnEndedEvent = null;
    }

    private void OnChanged(float _) => OnStatusChangedEvent?.Invoke();

    private void OnStarted(Device _) => OnStatusChangedEvent?.Invoke();

    private void OnEnded(Device _)
    {
        // The end is announced first, so a group that reorders its slots on it has done so before
        // the status change redraws them.
        OnEndedEvent?.Invoke();
        OnStatusChangedEvent?.Invoke();
    }
}
