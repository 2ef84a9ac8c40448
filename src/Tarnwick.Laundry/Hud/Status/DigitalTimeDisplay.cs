/*
 * Turns the progress of the day into a clock text, once in Init and then on each progress event
 * until the component is destroyed.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Days.Clock;

namespace Tarnwick.Laundry.Hud.Status;

public sealed class DigitalTimeDisplay : Component
{
    private IDayCirculHandler _handler;
    private IDayCirculEventHandler _eventHandler;
    /// <summary>
    /// No time of day gives -1, so the first call always writes the text.
    /// </summary>
    private int _shownMinute = -1;

    public required Label TimerLabel { get; init; }

    public void Init(IDayCirculHandler handler, IDayCirculEventHandler eventHandler)
    {
        (_handler, _eventHandler) = (handler, eventHandler);
        DisplayTimeFromSeconds(handler.CurrentDayPercent);
        eventHandler.OnDayPercentChangedEvent += DisplayTimeFromSeconds;
    }

    protected override void OnDestroyed() => _eventHandler.OnDayPercentChangedEvent -= DisplayTimeFromSeconds;

    private void DisplayTimeFromSeconds(float cycleDay)
    {
        // The argument is a fraction of the day, not seconds. With a day from 28800 to 72000
        // seconds, 0.5 gives 50400, which is minute 840 and reads 14:00.
        var minute = (int)float.Lerp(_handler.DayStart.AsSecond(), _handler.DayEnd.AsSecond(), Scalar.Clamp01(cycleDay)) / 60;

        // This runs every frame, and the text is new only now and then.
        if (minute != _shownMinute)
            TimerLabel.Text = $"{minute / 60 % 24:D2}:{minute % 60:D2}";
        _shownMinute = minute;
    }
}
