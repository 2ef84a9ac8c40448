using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>
/// The lamp on a machine's controls: one light for ready, one for running, one that blinks while the machine is broken, and
/// one that shows while coins wait in it.
/// </summary>
public sealed class DeviceStatusLamp : Component
{
    private const float BlinkSeconds = 0.45f;

    /// <summary>The machine whose state it shows; none while it has none.</summary>
    public required Func<Device?> Device { get; init; }

    public required SceneObject Ready { get; init; }
    public required SceneObject Running { get; init; }
    public required SceneObject Broken { get; init; }

    public SceneObject? CoinsWaiting { get; init; }

    protected override void OnUpdate()
    {
        var device = Device();
        var isBroken = device is { IsBreak: true };
        Ready.SetActive(device is { IsBreak: false, IsProcessed: false });
        Running.SetActive(device is { IsBreak: false, IsProcessed: true });
        Broken.SetActive(isBroken && (int)(Time.Elapsed / BlinkSeconds) % 2 == 0);
        CoinsWaiting?.SetActive(device is ICoinStoragable { HasMoney: true });
    }
}
