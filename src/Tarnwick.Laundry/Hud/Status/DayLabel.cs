/*
 * Writes the day into the label as soon as the day source is injected, then again whenever that
 * source reports a change.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Game.Days;

namespace Tarnwick.Laundry.Hud.Status;

/// <summary>Keeps a phrase's <c>{day}</c> at the number of today.</summary>
public sealed class DayLabel(PhraseLabel label) : Component
{
    [Inject]
    public void Construct(DayWrapper days)
    {
        ShowDay(days.GetCurrentDay());
        days.OnDayChanged += ShowDay;
    }

    /// <summary>
    /// The source counts from zero: 0 reads as day 1.
    /// </summary>
    private void ShowDay(int day) => label.SetIntValue("day", day + 1);
}
