using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Foundations.Values;
using Tarnwick.Laundry.Game.Sessions.Records;
using Timer = Tarnwick.Laundry.Foundations.Timers.Timer;

namespace Tarnwick.Laundry.Equipment.Devices;

/// <summary>A machine that runs timed cycles and wears out. Running, reserved and broken are independent of each other.</summary>
public abstract class Device(int id, Guid guid, FloatProperty durability, float duration)
    : ItemModel(id, guid), IBreakable, IRepairable
{
    public event Action<Device>? OnProcessStartedEvent;
    public event Action<Device>? OnProcessEndedEvent;

    /// <summary>Raised after every wear and every step of a repair, with whether the device is now broken.</summary>
    public event Action<bool>? OnBrokenStatusChangedEvent;

    public event Action<bool>? OnReserveStatusChangedEvent;
    public event Action? OnResetEvent;
    public event Action? OnRepaired;

    /// <summary>Follows every change of cycle, durability or reservation.</summary>
    public event Action? OnStateChanged;

    public Timer Timer { get; } = new(duration);
    public IReadOnlyProperty<float> DurabilityProperty => Durability;
    public float DurabilityPercent => Durability.Value / Durability.MaxValue;
    public bool IsMaxDurability => Durability.IsMax;
    public bool IsBreak => Durability.IsMin;
    public bool IsProcessed => Timer.IsRunning;
    public bool IsReserved { get; private set; }

    /// <summary>The length of its own cycle, which is what is saved, whatever the timer has been set to since.</summary>
    public float OwnDuration { get; } = duration;

    protected FloatProperty Durability { get; } = durability.Clone();

    /// <summary>Starts a cycle unless one is running: at once, or on a later frame when the condition holds.</summary>
    public void Use(Func<bool>? prestartCondition = null)
    {
        if (!IsProcessed)
            Process(prestartCondition).Forget();
    }

    /// <summary>Ignored during a cycle.</summary>
    public void Reserve(bool isReserve)
    {
        if (IsProcessed)
            return;

        IsReserved = isReserve;
        Announce(OnReserveStatusChangedEvent, isReserve);
    }

    public void Break(float damage)
    {
        if (IsBreak)
            return;

        Durability.Remove(damage);
        SaveRequest.For<ItemData>();
        Announce(OnBrokenStatusChangedEvent, IsBreak);
    }

    public void TryRepair(float value, Action? onSuccess = null)
    {
        if (IsMaxDurability)
            return;

        Durability.Add(value);
        SaveRequest.For<ItemData>();
        onSuccess?.Invoke();
        Announce(OnBrokenStatusChangedEvent, IsBreak);
        OnRepaired?.Invoke();
    }

    /// <summary>A cycle that this cuts short still ends, and wears the device, at its next check.</summary>
    public override void Reset()
    {
        Timer.CompleteImmediate();
        Reserve(false);
        OnResetEvent?.Invoke();
    }

    public override ItemDTO AsDTO() => new DeviceDTO(Id, Guid, OwnDuration, Durability.Clone());

    private async Routine Process(Func<bool>? prestartCondition)
    {
        if (prestartCondition is not null)
            await Wait.Until(prestartCondition);

        Timer.RestartTimer();
        Announce(OnProcessStartedEvent, this);

        // Tested after the late updates: the night's reset runs among the routines, and a cycle that it cuts short then ends,
        // and wears its machine, in that same frame, so that the morning's save holds the wear.
        await Wait.UntilAfterLateUpdate(() => Timer.IsComplete);
        Announce(OnProcessEndedEvent, this);
    }

    private void Announce<T>(Action<T>? change, T value)
    {
        change?.Invoke(value);
        OnStateChanged?.Invoke();
    }
}
