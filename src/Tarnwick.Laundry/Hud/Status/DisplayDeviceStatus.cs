/*
 * Follows a repair handler's show, update and hide events with a pane that holds one durability
 * bar. The _isShowed flag pairs each opening with one closing, so repeated events do not restart
 * either.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Hud.Status;

/// <summary>The durability of the machine that the player is about to repair.</summary>
public sealed class DisplayDeviceStatus : StatusPane
{
    private IRepairStatusHandler? _statusHandler;
    private bool _isShowed;

    public required StatusBar DurabilityStatus { get; init; }

    public void Init(IRepairStatusHandler statusHandler)
    {
        _statusHandler = statusHandler;
        statusHandler.OnShow += ShowInternal;
        statusHandler.OnUpdate += UpdateInternal;
        statusHandler.OnHide += HideInternal;
    }

    protected override void OnDestroyed()
    {
        _statusHandler?.OnShow -= ShowInternal;
        _statusHandler?.OnUpdate -= UpdateInternal;
        _statusHandler?.OnHide -= HideInternal;
    }

    private void ShowInternal(IStatusable? statusable)
    {
        // While the pane is up, another show event changes nothing; new values come in through
        // OnUpdate.
        if (statusable is null || _isShowed)
            return;

        Reveal();
        _isShowed = true;
        UpdateInternal(statusable);
    }

    private void UpdateInternal(IStatusable? statusable)
    {
        // With no device information the bar keeps its last value.
        if (statusable?.DeviceInfo is { } device)
            DurabilityStatus.SetValue(device.DurabilityProperty);
    }

    private void HideInternal()
    {
        // A hide event without an earlier show must not start a closing.
        if (_isShowed)
            Conceal();
        _isShowed = false;
    }
}
