/*
 * Lets callers run, pause or slow game time and follow its ticks.
 */
namespace Tarnwick.Laundry.Foundations.Timers;

public interface ITimeManager
{
    event Action? OnTick;

    void RunGame();

    void PauseGame();

    void DoSlowdown();
}
