using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Hosting;

/// <summary>
/// The game's standing with the system: focus, the background, and quitting. Changes reach every running component.
/// </summary>
public sealed class Lifetime(SceneDirector scenes)
{
    public bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public bool IsSuspended { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Asks the program to close once this frame is over.</summary>
    public void Quit() => IsQuitRequested = true;

    public void ReportFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        scenes.Broadcast(component => component.OnFocusChanged(HasFocus));
    }

    public void ReportSuspended(bool isSuspended)
    {
        if (isSuspended == IsSuspended)
            return;

        IsSuspended = isSuspended;
        scenes.Broadcast(component => component.OnSuspendedChanged(IsSuspended));
    }

    internal void AnnounceQuit() => scenes.Broadcast(static component => component.OnQuit());
}
