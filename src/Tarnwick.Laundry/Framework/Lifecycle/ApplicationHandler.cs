/*
 * Receives the engine's notices through overridden component methods and raises the matching
 * public event for each. ApplicationInstaller binds the instance under its three interfaces and
 * then calls Init, which only adds listeners that log. The base class keeps the owner across
 * scenes.
 */
using Tarnwick.Laundry.Foundations.Diagnostics;

namespace Tarnwick.Laundry.Framework.Lifecycle;

/// <summary>Turns the engine's notices about focus, the background and quitting into events for services.</summary>
public sealed class ApplicationHandler
    : SurvivesSceneLoads, IApplicationFocusHandler, IApplicationPauseHandler, IApplicationQuitHandler
{
    public event Action<bool>? OnApplicationFocusChangedEvent;
    public event Action<bool>? OnApplicationPauseEvent;
    public event Action? OnApplicationQuitEvent;

    public bool IsFocused { get; private set; }

    public CancellationTokenSource OnQuitCancelationToken { get; } = new();

    /// <summary>
    /// Each call adds another set of listeners, so a second call would log every notice twice.
    /// </summary>
    public void Init()
    {
        OnApplicationFocusChangedEvent += hasFocus => this.LogInfo($"Applicaition focus changed to {hasFocus}");
        OnApplicationPauseEvent += isPaused => this.LogInfo($"Applicaition is paused {isPaused}");
        OnApplicationQuitEvent += () => this.LogInfo("Applicaition is quit");
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Set before the event, so that a listener reading IsFocused already sees the new value.
        IsFocused = hasFocus;
        OnApplicationFocusChangedEvent?.Invoke(hasFocus);
    }

    protected override void OnSuspendedChanged(bool isSuspended) => OnApplicationPauseEvent?.Invoke(isSuspended);

    protected override void OnQuit()
    {
        // Cancelling has to come before disposing, because a disposed source throws when it is
        // cancelled.
        OnQuitCancelationToken.Cancel();
        OnQuitCancelationToken.Dispose();
        OnApplicationQuitEvent?.Invoke();
    }
}
