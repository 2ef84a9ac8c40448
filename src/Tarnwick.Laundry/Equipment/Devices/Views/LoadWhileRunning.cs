using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>Shows the load in a machine that keeps no account of laundry, such as a dryer, while its cycle runs.</summary>
public sealed class LoadWhileRunning : Component
{
    public required Func<Device?> Device { get; init; }

    public required SceneObject Load { get; init; }

    protected override void OnUpdate() => Load.SetActive(Device() is { IsProcessed: true });
}
