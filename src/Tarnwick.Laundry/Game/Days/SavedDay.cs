using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Game.Days.Clock;

namespace Tarnwick.Laundry.Game.Days;

/// <summary>
/// The day's number is saved with the session and its clock in another file. A folder of an earlier version, stopped overnight,
/// can leave them a day apart: the clock's file names its day, and the session decides which day it is. Saves that keep
/// copies write the two together, so there they differ only where one was damaged, which must cost no more than the day's
/// number: the clock keeps its time and the queues their customers.
/// </summary>
public sealed class SavedDay(DayWrapper days, IDayCirculHandler clock, ILaundryDataHandler laundry, IQueueDataHandler queues, DataFolder folder)
{
    /// <summary>Saves the current day as not yet begun: the clock at zero, the sign closed, nobody queuing.</summary>
    public void BeginMorning() => CloseAt(0f);

    /// <summary>The seconds of the current day that have gone by.</summary>
    public float Recover()
    {
        var daysAhead = laundry.GetDay() - days.GetCurrentDay();
        if (daysAhead != 0 && folder.FoundOneMoment)
        {
            Log.Info($"The clock's file is of day {laundry.GetDay() + 1} and the saved game of day {days.GetCurrentDay() + 1}, which is taken.");
            var (seconds, isOpen) = (laundry.GetTime(), laundry.GetSignState());
            laundry.SetDay(days.GetCurrentDay(), seconds);
            laundry.SetSignState(isOpen);
        }
        else if (daysAhead != 0)
        {
            CloseAt(daysAhead == 1 ? clock.SecondsInDay : 0f);
        }

        return laundry.GetTime();
    }

    private void CloseAt(float seconds)
    {
        queues.EmptyQueues();
        laundry.SetDay(days.GetCurrentDay(), seconds);
    }
}
