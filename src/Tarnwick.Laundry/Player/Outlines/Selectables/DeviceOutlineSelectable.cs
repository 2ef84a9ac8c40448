using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>An outline that follows a machine's state for as long as it is looked at.</summary>
public abstract class DeviceOutlineSelectable : OutlineSelectable
{
    // Kept, because a pooled view may have been given another machine by the time the look leaves it.
    private Device? _device;

    protected override void OnSelect()
    {
        _device = Resolver.Require<IStatusable>().DeviceInfo;
        _device.OnStateChanged += UpdateOutlineWithState;
        UpdateOutlineWithState();
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        _device?.OnStateChanged -= UpdateOutlineWithState;
        _device = null;
    }

    protected virtual DeviceState StateOf(Device device) => device switch
    {
        { IsBreak: true } => DeviceState.Broken,
        { IsProcessed: true } or { IsReserved: true } => DeviceState.Busy,
        _ => DeviceState.Ready,
    };

    protected void UpdateOutlineWithState()
    {
        if (_device is not null)
            UpdateOutine(StateOf(_device));
    }
}
