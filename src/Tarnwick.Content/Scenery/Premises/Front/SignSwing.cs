/*
 * Describes the sign's movement as a graph of two still poses and two timed turns, moved along by
 * the open and close triggers. A turn has no link to the matching still pose, so the sign stays in
 * the turn's state once it has settled. That is why Opening and Closing link straight to each
 * other.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The door sign spins half round and swings until it settles. Its word changes while it is edge on.</summary>
internal static class SignSwing
{
    public const string Board = "Board";
    public const string OpenFaces = "Open faces";
    public const string ClosedFaces = "Closed faces";

    private const float Seconds = 1.6f;
    private const float Damping = 5.5f;
    private const float Swings = 2f;

    // Small enough to lie inside the board.
    private static readonly Vector3 Hidden = new(0.01f);

    private static readonly Clip Shut = Clip.Pose(SignView.ClosedState).Scale(OpenFaces, _ => Hidden);
    private static readonly Clip Open = Clip.Pose(SignView.OpenState).Scale(ClosedFaces, _ => Hidden);
    private static readonly Clip Opening = Turning("Opening", from: ClosedFaces, to: OpenFaces, direction: 1f);
    private static readonly Clip Closing = Turning("Closing", from: OpenFaces, to: ClosedFaces, direction: -1f);

    /// <summary>
    /// Must stay below the clips, since it reads them and their names while the static members are
    /// being set.
    /// </summary>
    public static StateGraph Graph { get; } = new(new StateLayer()
        .State(Shut).State(Open).State(Opening).State(Closing)
        .Go(Shut.Name, Opening.Name, 0f, When.Triggered(SignView.OpenTrigger))
        .Go(Open.Name, Closing.Name, 0f, When.Triggered(SignView.CloseTrigger))
        .Go(Closing.Name, Opening.Name, 0f, When.Triggered(SignView.OpenTrigger))
        .Go(Opening.Name, Closing.Name, 0f, When.Triggered(SignView.CloseTrigger)));

    /// <summary>
    /// The turn runs from 180 degrees down to 0, so the old word shows at the start and the new one
    /// at rest. They swap when half is left, at 90 degrees, and later swings stay too small to swap
    /// them back.
    /// </summary>
    private static Clip Turning(string name, string from, string to, float direction) => Clip.Once(name, Seconds)
        .Turn(Board, t => new(Sway(t) * 5f, Remaining(t) * 180f * direction, Sway(t) * 7f * direction))
        .Scale(from, t => Remaining(t) > 0.5f ? Vector3.One : Hidden)
        .Scale(to, t => Remaining(t) > 0.5f ? Hidden : Vector3.One)
        .Cue("Pushed", 0.01f);

    /// <summary>How much of the turn is left: a spring let go from rest.</summary>
    private static float Remaining(float t)
    {
        // The sine term cancels the damping's slope at the start, and the last factor brings the
        // result to exactly 0 at t = 1. At t = 0.25 it is about -0.19, an overshoot of 34 degrees.
        const float Pace = Swings * MathF.Tau;
        var (sin, cos) = MathF.SinCos(Pace * t);
        return MathF.Exp(-Damping * t) * (cos + sin * Damping / Pace) * (1f - t);
    }

    private static float Sway(float t) => MathF.Sin(2f * MathF.Tau * t) * (1f - t) * (1f - t);
}
