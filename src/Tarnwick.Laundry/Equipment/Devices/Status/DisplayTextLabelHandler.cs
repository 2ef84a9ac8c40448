using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Equipment.Devices.Status;

public sealed class DisplayTextLabelHandler : IDisplayTextLabelHandler
{
    public event Action<IMoneyCollectable?>? OnStartPreviewEvent;

    public event Action<IMoneyCollectable?>? OnStopPreviewEvent;

    public void ShowInfo(IMoneyCollectable? collectable) => OnStartPreviewEvent?.Invoke(collectable);

    public void HideInfo(IMoneyCollectable? collectable) => OnStopPreviewEvent?.Invoke(collectable);
}
