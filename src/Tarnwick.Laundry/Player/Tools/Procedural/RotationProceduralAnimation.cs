/*
 * Tweens the target's local rotation between the identity and a slight turn, in real time, while
 * the immediate poses set only its scale and leave the rotation alone.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Tools.Procedural;

/// <summary>Turns its target by a degree on each axis coming in, and back going out; its poses at once are shown and hidden.</summary>
public sealed class RotationProceduralAnimation : ProceduralAnimation
{
    private static readonly Vector3 Turned = Vector3.One;

    public float Duration { get; init; } = 0.5f;
    public Ease InEase { get; init; } = Ease.OutBack;
    public Ease OutEase { get; init; } = Ease.InBack;
    public int Loops { get; init; } = 1;
    public required SceneObject Target { get; init; }

    public override async Routine In()
    {
        Target.LocalRotation = Quaternion.Identity;
        await Turn(Turned, InEase);
    }

    public override async Routine Out()
    {
        // Sets the start outright, so that going out covers the whole way from (1, 1, 1) to zero
        // even if the target was left partway through coming in.
        Target.LocalRotation = Quaternion.FromEuler(Turned);
        await Turn(Vector3.Zero, OutEase);
    }

    public override void InImmediate() => Target.LocalScale = Vector3.One;

    public override void OutImmediate() => Target.LocalScale = Vector3.Zero;

    private ValueTween Turn(Vector3 euler, Ease ease) =>
        Target.TweenLocalRotation(Quaternion.FromEuler(euler), Duration).Eased(ease).Repeated(Loops).InRealTime();
}
