using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Player.Outlines.Manual;

/// <summary>The state of any item. A machine that is merely reserved counts as ready.</summary>
public sealed class DeviceStateProvider(Item item)
{
    public DeviceState Get() => item switch
    {
        IStatusable { DeviceInfo.IsBreak: true } => DeviceState.Broken,
        IStatusable { DeviceInfo.IsProcessed: true } or (not IStatusable and { IsBusy: true }) => DeviceState.Busy,
        _ => DeviceState.Ready,
    };
}
