/*
 * Passes each call on to all its transitions, so that a window, which holds a single
 * WindowTransition, can fade and scale together.
 */
using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

/// <summary>Runs several transitions at once, and ends with the longest.</summary>
public sealed class WindowAnimator(params WindowTransition[] transitions) : WindowTransition
{
    /// <summary>
    /// All are begun before the wait, not in turn: 0.5 s beside 0.2 s takes 0.5 s, not 0.7 s.
    /// </summary>
    public override Routine OpenTransition() => Routine.WhenAll([.. transitions.Select(each => each.OpenTransition())]);

    public override Routine CloseTransition() => Routine.WhenAll([.. transitions.Select(each => each.CloseTransition())]);

    public override void OpenImmediate() => Array.ForEach(transitions, static each => each.OpenImmediate());

    public override void CloseImmediate() => Array.ForEach(transitions, static each => each.CloseImmediate());

    public override void Stop() => Array.ForEach(transitions, static each => each.Stop());
}
