/*
 * Relays repair status calls to its listeners as events. Nothing is remembered, so a listener that
 * subscribes after Show learns of the machine only at the next call.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Equipment.Devices.Status;

public sealed class RepairStatusHandler : IRepairStatusHandler, IEarlyContainerConstructable
{
    public event Action<IStatusable?>? OnShow;

    public event Action<IStatusable?>? OnUpdate;

    public event Action? OnHide;

    public void Show(IStatusable? statusable) => OnShow?.Invoke(statusable);

    public void Update(IStatusable? statusable) => OnUpdate?.Invoke(statusable);

    public void Hide() => OnHide?.Invoke();
}
