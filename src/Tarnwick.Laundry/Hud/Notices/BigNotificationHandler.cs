namespace Tarnwick.Laundry.Hud.Notices;

/// <summary>Lets services that exist before the screens do show the full-screen notice.</summary>
public sealed class BigNotificationHandler
{
    private NotificationScreenPopUp? _notificationPopUpBig;

    public void SetPopUp(NotificationScreenPopUp popUp) => _notificationPopUpBig = popUp;

    public void ShowNotificationBig(string text) => _notificationPopUpBig?.ShowNotification(text);
}
