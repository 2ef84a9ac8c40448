using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Popups;

/// <summary>The summary of the day that has ended.</summary>
public sealed class EndDayPopUp : Window, ISingleWindow
{
    [Inject]
    public void Construct(EndDayPopUpWrapper endDaypopUpHandler) => endDaypopUpHandler.EndDayPopUp = this;
}
