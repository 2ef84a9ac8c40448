namespace Tarnwick.Laundry.Framework.Lifecycle;

public interface IApplicationPauseHandler
{
    /// <summary>The system sent the game to the background (true) or brought it back. This is not the game's own pause.</summary>
    event Action<bool>? OnApplicationPauseEvent;
}
