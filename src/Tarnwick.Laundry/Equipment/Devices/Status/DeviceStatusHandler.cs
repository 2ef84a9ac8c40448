/*
 * Passes the looked-at machine on to listeners if the current mode allows it, and otherwise passes
 * null, so that they clear what they show. The mode is read only during a call, so a change of
 * mode raises nothing until the next look.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Devices.Status;

/// <summary>Shows a looked-at machine's state only while the older layer is repairing.</summary>
public sealed class DeviceStatusHandler(IGameModeSwitcher modeSwitcher) : IDeviceStatusHandler
{
    private readonly HashSet<GameModeType> _allodedModes = [GameModeType.REPAIRING];

    public event Action<IStatusable?>? OnPreviewStatusEvent;

    public void TryPreviewStatus(IRaycastable? raycastable)
    {
        var statusable = raycastable?.Implements<IStatusable>();
        OnPreviewStatusEvent?.Invoke(
            statusable is not null && _allodedModes.Contains(modeSwitcher.ActualGameMode) ? statusable : null);
    }
}
