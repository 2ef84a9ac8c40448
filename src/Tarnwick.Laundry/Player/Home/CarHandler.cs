/*
 * Decides whether the player may end the day by sleeping in the car. The clock's percent event
 * keeps the latest progress in a field, and TrySleep, called by CarView, compares it and shows
 * either the end-of-day pop-up or a notice. CarView also listens to OnInteractable to turn its
 * collider on and off.
 */
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Hud.Popups;

namespace Tarnwick.Laundry.Player.Home;

/// <summary>The player sleeps in the car, and only once the clock has run out.</summary>
public sealed class CarHandler : IDisposable
{
    private readonly IDayCirculEventHandler _clock;
    private readonly EndDayPopUpWrapper _popups;
    private readonly MiniNoticeWrapper _notices;
    private readonly TextColorConfig _noSleepTextColor;
    private float _percentDay;

    public CarHandler(
        IDayCirculEventHandler clock, EndDayPopUpWrapper popups, MiniNoticeWrapper notices, TextColorConfig noSleepTextColor)
    {
        (_clock, _popups, _notices, _noSleepTextColor) = (clock, popups, notices, noSleepTextColor);
        clock.OnDayPercentChangedEvent += OnDayUpdated;
        clock.OnDayStartEvent += OnDayStarted;
    }

    public event Action<bool>? OnInteractable;

    public void TrySleep()
    {
        // Progress counts as a fraction: 0.99 brings the notice and 1 the pop-up. The field starts
        // at 0, so sleep is refused until the clock has reported.
        if (_percentDay >= 1f)
            _popups.EndDayPopUp?.Show();
        else
            _notices.ShowNotificate("loc_no_sleep", _noSleepTextColor.ColorText);
    }

    public void SetInteractable(bool isInteractable) => OnInteractable?.Invoke(isInteractable);

    public void Dispose()
    {
        _clock.OnDayPercentChangedEvent -= OnDayUpdated;
        _clock.OnDayStartEvent -= OnDayStarted;
    }

    private void OnDayUpdated(float percent) => _percentDay = percent;

    /// <summary>
    /// A new day makes the car usable again, undoing an earlier SetInteractable(false).
    /// </summary>
    private void OnDayStarted() => SetInteractable(true);
}
