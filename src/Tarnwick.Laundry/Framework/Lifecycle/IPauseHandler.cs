namespace Tarnwick.Laundry.Framework.Lifecycle;

public interface IPauseHandler
{
    /// <summary>Raised for every pause and resumption, with or without the pause menu.</summary>
    event Action<bool>? OnPauseWithoutPopup;

    /// <summary>Raised afterwards, when the pause menu is to open or close too.</summary>
    event Action<bool>? OnPauseWithPopup;

    bool IsPaused { get; }
}
