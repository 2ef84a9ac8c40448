/*
 * Starts all the child movements together and then waits for each in turn, so a run lasts as long
 * as its longest child.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Tools.Procedural;

/// <summary>Plays the movements of all its children at once, and ends when the last of them has.</summary>
public sealed class ProceduralAnimator : Component
{
    public required IReadOnlyList<ProceduralAnimation> Animations { get; init; }

    public Routine In() => All(static animation => animation.In());

    public Routine Out() => All(static animation => animation.Out());

    public void InImmediate()
    {
        foreach (var animation in Animations)
            animation.InImmediate();
    }

    public void OutImmediate()
    {
        foreach (var animation in Animations)
            animation.OutImmediate();
    }

    private async Routine All(Func<ProceduralAnimation, Routine> play)
    {
        // ToList calls play on all the children before the first await; left lazy, the query would
        // start each movement only after the one before it had ended.
        var running = Animations.Select(play).ToList();
        foreach (var routine in running)
            await routine;
    }
}
