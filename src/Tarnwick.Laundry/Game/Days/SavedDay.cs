using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Game.Days.Clock;

namespace Tarnwick.Laundry.Game.Days;

/// <summary>
/// The day's number is saved with the session and its clock in another file, so a game that stops overnight can leave them
/// a day apart. The clock's file therefore names its day, and the session decides which day it is.
/// </summary>
public sealed class SavedDay(DayWrapper days, IDayCirculHandler clock, ILaundryDataHandler laundry, IQueueDataHandler queues)
{
    /// <summary>Saves the current day as not yet begun: the clock at zero, the sign closed, nobody queuing.</summary>
    public void BeginMorning() => CloseAt(0f);

    /// <summary>The seconds of the current day that have gone by.</summary>
    public float Recover()
    {
        var daysAhead = laundry.GetDay() - days.GetCurrentDay();
        if (daysAhead != 0)
            CloseAt(daysAhead == 1 ? clock.SecondsInDay : 0f);
        return laundry.GetTime();
    }

    private void CloseAt(float seconds)
    {
        queues.EmptyQueues();
        laundry.SetDay(days.GetCurrentDay(), seconds);
    }
}
