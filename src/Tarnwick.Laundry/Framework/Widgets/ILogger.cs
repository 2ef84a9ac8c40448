namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>A source of things worth a pop-up counter, such as money operations.</summary>
public interface ILogger<out T>
{
    event Action<T>? OnLoggedEvent;
}
