using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

/// <summary>Animates a window in and out, in real time, so that windows work while the game is paused.</summary>
public abstract class WindowTransition : Component
{
    public abstract Routine OpenTransition();

    public abstract Routine CloseTransition();

    public abstract void OpenImmediate();

    public abstract void CloseImmediate();

    /// <summary>Jumps to the end of a running animation.</summary>
    public abstract void Stop();
}
