using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Devices.Status;

/// <summary>Tells whoever listens which machine's state to show for what the older modes look at.</summary>
public interface IDeviceStatusHandler
{
    /// <summary>Carries none when there is nothing to show.</summary>
    event Action<IStatusable?>? OnPreviewStatusEvent;

    void TryPreviewStatus(IRaycastable? raycastable);
}
