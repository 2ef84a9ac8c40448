using Tarnwick.Engine.Animation;
using Tarnwick.Laundry.Equipment.Devices.Views;

namespace Tarnwick.Laundry.Equipment.Devices.Animation;

/// <summary>Turns what happens to a machine into its door and drum animations.</summary>
public abstract class DeviceAnimationHandler<T>(Animator animator) : AnimationHandler(animator)
    where T : Device
{
    /// <summary>The view it animates; none until it is first bound.</summary>
    public DeviceView<T>? Device { get; private set; }

    // The model whose events it follows, which the view may already have replaced when it is told to let go.
    private T? _model;

    /// <summary>Called by the view each time it binds a model.</summary>
    public virtual void Init(DeviceView<T> device)
    {
        Device = device;
        _model = device.Device;
        device.OnOpenToggledEvent += OnOpenToggledEvent;
        _model?.OnProcessStartedEvent += OnProcessStartedEvent;
        _model?.OnProcessEndedEvent += OnProcessEndedEvent;
    }

    /// <summary>Called by the view before it binds another model.</summary>
    public virtual void EventExclusion()
    {
        if (Device is null)
            return;

        Device.OnOpenToggledEvent -= OnOpenToggledEvent;
        _model?.OnProcessStartedEvent -= OnProcessStartedEvent;
        _model?.OnProcessEndedEvent -= OnProcessEndedEvent;
    }

    /// <summary>The machine's day has been reset.</summary>
    public virtual void OnReset()
    {
    }

    protected virtual void OnProcessEndedEvent(Device device)
    {
    }

    protected virtual void OnProcessStartedEvent(Device device)
    {
    }

    protected virtual void OnOpenToggledEvent(bool isOpen)
    {
    }

    /// <summary>The model whose events it follows now.</summary>
    protected T? Model => _model;
}
