/*
 * Pauses by setting the engine's time scale to 0. Both toggles go through
 * ImmediateTogglePauseState; TogglePauseState then raises the popup event as well.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Foundations.Diagnostics;

namespace Tarnwick.Laundry.Framework.Lifecycle;

public sealed class PauseHandler : IPauseHandler, IPauseToggler
{
    public event Action<bool>? OnPauseWithoutPopup;
    public event Action<bool>? OnPauseWithPopup;

    public bool IsPaused { get; private set; }

    public void TogglePauseState(bool isEnable)
    {
        ImmediateTogglePauseState(isEnable);
        OnPauseWithPopup?.Invoke(isEnable);
    }

    public void ImmediateTogglePauseState(bool isEnable)
    {
        // Resuming sets the scale to 1, not to whatever it was before the pause.
        Time.Scale = isEnable ? 0f : 1f;
        this.LogInfo($"Pause is {isEnable}");
        // Set before the event, so that listeners see the new state.
        IsPaused = isEnable;
        OnPauseWithoutPopup?.Invoke(isEnable);
    }
}
