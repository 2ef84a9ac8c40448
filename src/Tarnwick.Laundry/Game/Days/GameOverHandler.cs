namespace Tarnwick.Laundry.Game.Days;

/// <summary>Relays the request for the next day, once the summary of this one has been read.</summary>
public sealed class GameOverHandler
{
    public event Action? OnNextDay;

    public void TryNewDay() => OnNextDay?.Invoke();
}
