/*
 * Ties a dryer to its time label and passes the start and end of its cycle on as the events that
 * its sounds follow.
 */
namespace Tarnwick.Laundry.Equipment.Devices.Views;

public sealed class DryerView : DeviceView<Dryer>, IWashingCycleView
{
    public event Action? OnStartWashing;

    public event Action? OnEndWashing;

    public required DeviceTimer Timer { get; init; }

    public override void Init(Items.ItemModel model, bool isInitial)
    {
        // The base refuses other models too, but without this check the label would have no dryer
        // to bind.
        if (model is not Dryer dryer)
            return;

        base.Init(model, isInitial);
        Timer.Init(dryer);
    }

    protected override void OnProcessStartedEvent(Device device)
    {
        base.OnProcessStartedEvent(device);
        OnStartWashing?.Invoke();
    }

    protected override void OnProcessEndedEvent(Device device)
    {
        base.OnProcessEndedEvent(device);
        OnEndWashing?.Invoke();
    }
}
