using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>An ironing board, with a piece of laundry on it while it is in use.</summary>
public sealed class IroningBoardView : DeviceView<IroningBoard>
{
    public required ThingContainer ThingContainer { get; init; }

    /// <summary>Where an employee stands to iron, which is not where a customer does.</summary>
    public required SceneObject EmployeePointOfBoard { get; init; }

    public override SceneObject EmployeePoint => EmployeePointOfBoard;

    protected override void OnEnabled() => ThingContainer.HideAll();

    protected override void OnProcessStartedEvent(Device device)
    {
        base.OnProcessStartedEvent(device);
        ThingContainer.Init();
    }

    protected override void OnProcessEndedEvent(Device device)
    {
        base.OnProcessEndedEvent(device);
        ThingContainer.HideAll();
    }

    protected override void OnResetEvent()
    {
        ThingContainer.HideAll();
        base.OnResetEvent();
    }
}
