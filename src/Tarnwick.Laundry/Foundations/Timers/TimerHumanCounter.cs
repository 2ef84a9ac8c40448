namespace Tarnwick.Laundry.Foundations.Timers;

/// <summary>Shows the remaining time as on a clock, with minutes and hours when there are any.</summary>
public class TimerHumanCounter : TimerCounter
{
    public void SetTime(float time) => OnTimeUpdated(time);

    protected override void OnTimeUpdated(float time) =>
        Show((int)MathF.Round(time), static seconds => TextAttribute.Time.ConvertSecondsToString(seconds));
}
