namespace Tarnwick.Laundry.Equipment.Devices.Roles;

/// <summary>A machine as the status panes see it.</summary>
public interface IStatusable
{
    event Action? OnStatusChangedEvent;

    Device DeviceInfo { get; }
}
