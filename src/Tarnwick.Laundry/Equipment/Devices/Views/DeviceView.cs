using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Animation;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Values;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>
/// A machine as it stands in the laundry: it shows its model's state, and is how customers, employees, orders and the
/// player use it. A pooled view keeps its model until it is bound to another.
/// </summary>
public abstract class DeviceView<T> : Item, IRepairable, IStatusable, IDeviceInteractive, IWorkingPlace
    where T : Device
{
    private IEmployee? _employee;
    private IReservator? _reservator;

    public event Action? OnStatusChangedEvent;

    public event Action<bool>? OnOpenToggledEvent;

    /// <summary>Raised at every change of durability, with whether the machine is broken.</summary>
    public event Action<bool>? OnBrokenEvent;

    public event Action? OnRepaired;

    public event Action<bool>? OnReserverdChanged;

    /// <summary>The bound model; none before the first <see cref="Init"/>.</summary>
    public T? Device { get; private set; }

    public required SceneObject InteractionPoint { get; init; }

    public required SceneObject ContactPoint { get; init; }

    public required SceneObject LookAtPoint { get; init; }

    public DeviceAnimationHandler<T>? AnimationHandler { get; init; }

    /// <summary>Logs the start, the end and the ticking of every cycle.</summary>
    public bool DebugProcess { get; init; }

    public ShakingWorkFeedback? UsingFeedback { get; init; }

    /// <summary>Plays while the machine is broken.</summary>
    public ParticleEmitter? BrokenParticle { get; init; }

    public Guid Guid => Device?.Guid ?? GUID;

    public bool IsReady => Device is { IsProcessed: false };

    public override bool IsBusy => Device is { IsProcessed: true } or { IsReserved: true };

    public bool IsReserved => Device is { IsReserved: true, IsProcessed: false };

    public Device DeviceInfo => Device ?? throw new InvalidOperationException($"{GetType().Name} has no machine yet.");

    public IReadOnlyProperty<float>? DurabilityProperty => Device?.DurabilityProperty;

    public bool IsMaxDurability => Device?.IsMaxDurability ?? false;

    public float DurabilityPercent => Device?.DurabilityPercent ?? 0f;

    public virtual SceneObject EmployeePoint => InteractionPoint;

    public bool HasEmployee => _employee is not null;

    public bool CanBeUsed => true;

    /// <summary>Binds a model of its kind; a model of another kind leaves it as it was.</summary>
    public override void Init(ItemModel model, bool isInitial)
    {
        if (model is not T device)
            return;

        if (Device is { } previous && previous != device)
        {
            Unsubscribe(previous);
            AnimationHandler?.EventExclusion();
        }

        var isNew = Device != device;
        Device = device;
        base.Init(model, isInitial);

        // Whichever road brought it here, its placing reports back to it.
        Owner.Get<IPickable>()?.Initialize();
        if (isNew)
            Subscribe(device);
        OnDurabilityChangedEvent(device.DurabilityProperty.Value);
        AnimationHandler?.Init(this);
    }

    public virtual void Interact() => Device?.Use(CanBeStarted);

    public void ToggleOpen(bool isOpen) => OnOpenToggledEvent?.Invoke(isOpen);

    public void TryRepair(float value, Action? onSuccess = null) => Device?.TryRepair(value, () =>
    {
        OnStatusChangedEvent?.Invoke();
        OnRepaired?.Invoke();
        onSuccess?.Invoke();
    });

    public void Reserve(IReservator reservator, bool isReserve)
    {
        if (Device is null || (Device.IsProcessed && !isReserve))
            return;
        if (_reservator is not null && _reservator != reservator)
            return;

        _reservator = isReserve ? reservator : null;
        Device.Reserve(isReserve);
        OnReserverdChanged?.Invoke(isReserve);
    }

    /// <summary>The day's end: whoever holds it lets go, and a running cycle is cut short.</summary>
    public void Unreserve()
    {
        Device?.Reset();
        _reservator = null;
    }

    public void Reserve(IEmployee? employee, bool isReserve)
    {
        if (employee is { Data: null })
            return;

        if (!isReserve)
            _employee = null;
        else if (_employee is null || _employee == employee)
            _employee = employee;
    }

    /// <summary>For trying a machine out: wears it by a tenth of its strength.</summary>
    public void Break() => Device?.Break(Device.DurabilityProperty.MaxValue / 10f);

    protected virtual void OnResetEvent()
    {
        _reservator = null;
        AnimationHandler?.OnReset();
    }

    protected virtual void OnProcessEndedEvent(Device device)
    {
        if (DebugProcess)
            Log.Info($"{device.GetType().Name} is ended...");
        UsingFeedback?.PauseAnim();
    }

    protected virtual void OnProcessStartedEvent(Device device)
    {
        if (DebugProcess)
            Log.Info($"{device.GetType().Name} is started...");
        UsingFeedback?.Do();
    }

    /// <summary>A cycle may start whenever it is asked to.</summary>
    protected virtual bool CanBeStarted() => true;

    private void OnDurabilityChangedEvent(float value)
    {
        var isBroken = value <= 0f;
        if (isBroken)
            BrokenParticle?.Play();
        else
            BrokenParticle?.Stop();
        OnBrokenEvent?.Invoke(isBroken);
    }

    private void OnTimeUpdated(float remaining)
    {
        if (DebugProcess)
            Log.Info(string.Format("{0} remaining time {1}", Device?.GetType().Name, remaining));
    }

    private void OnModelReset() => OnResetEvent();

    private void Subscribe(T device)
    {
        device.OnProcessStartedEvent += OnProcessStartedEvent;
        device.OnProcessEndedEvent += OnProcessEndedEvent;
        device.OnResetEvent += OnModelReset;
        device.Timer.OnTimeUpdatedEvent += OnTimeUpdated;
        device.DurabilityProperty.OnValueChangedEvent += OnDurabilityChangedEvent;
    }

    private void Unsubscribe(T device)
    {
        device.OnProcessStartedEvent -= OnProcessStartedEvent;
        device.OnProcessEndedEvent -= OnProcessEndedEvent;
        device.OnResetEvent -= OnModelReset;
        device.Timer.OnTimeUpdatedEvent -= OnTimeUpdated;
        device.DurabilityProperty.OnValueChangedEvent -= OnDurabilityChangedEvent;
    }
}
