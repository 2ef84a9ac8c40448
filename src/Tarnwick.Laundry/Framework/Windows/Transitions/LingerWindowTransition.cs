using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

/// <summary>Draws an opening out without changing anything, for what closes as soon as it has opened.</summary>
public sealed class LingerWindowTransition(float seconds) : WindowTransition
{
    private Tween? _delay;

    public override async Routine OpenTransition() => await (_delay = Tween.Delay(seconds).InRealTime());

    public override Routine CloseTransition() => Routine.Done;

    public override void OpenImmediate() => Stop();

    public override void CloseImmediate() => Stop();

    public override void Stop() => _delay?.Complete();
}
