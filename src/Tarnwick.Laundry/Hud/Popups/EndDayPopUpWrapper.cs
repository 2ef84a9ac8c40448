using Tarnwick.Laundry.Hud.Notices;

namespace Tarnwick.Laundry.Hud.Popups;

/// <summary>Where two windows put themselves, for services that exist before the windows do.</summary>
public sealed class EndDayPopUpWrapper
{
    public EndDayPopUp? EndDayPopUp { get; set; }

    public NotificationPopUp? NotificationPopUp { get; set; }
}
