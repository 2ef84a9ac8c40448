/*
 * Keeps the number of the current day in the saved DayModel. AddDayNext moves it on, requests the
 * save and only then raises OnDayChanged, so its listeners already find the new day.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Days;

public sealed class DayWrapper(IReadonlyAggregator dataAggregator)
{
    private readonly DayModel _model = dataAggregator.TryGetData<DayModel>(out var model)
        ? model
        : throw new InvalidOperationException("DayModel must be added to DataAggregator before using DayWrapper.");

    public event Action<int>? OnDayChanged;

    /// <summary>
    /// Counted from zero: SavedDay adds one when it writes the day to the log.
    /// </summary>
    public int GetCurrentDay() => _model.CurrentDay;

    public void AddDayNext()
    {
        _model.CurrentDay++;
        SaveRequest.For<DayModel>();
        Log.Info($"Day has come: {_model.CurrentDay}");
        OnDayChanged?.Invoke(_model.CurrentDay);
    }
}
