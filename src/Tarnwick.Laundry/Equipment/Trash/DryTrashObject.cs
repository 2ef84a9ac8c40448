/*
 * Plays the effects of a piece being swept: a shake beforehand, then particles and shrinking
 * together, then deactivation when the longer of the two is over. Enabling the piece undoes the
 * shrinking, so the same object can be used again.
 */
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Laundry.Framework.Feedbacks;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>Litter that is swept up: it shrinks away in a puff.</summary>
public sealed class DryTrashObject : TrashObject
{
    private float _timeAwaitAnim;

    public required ChangingScaleFeedback ChangingScaleFeedback { get; init; }
    public required ShakeRotationFeedback ShakeFeedback { get; init; }
    public required ParticleEmitter OnRemoveParticle { get; init; }

    /// <summary>Not read: a piece that has been cleaned does not come back.</summary>
    public float DurationBackToIdle { get; init; } = 0.2f;

    public override void Clean()
    {
        OnRemoveParticle.Play();
        ChangingScaleFeedback.Do();
        // Deactivating at once would cut the effects short.
        StartRoutine(() => DeactivateTrash(_timeAwaitAnim));
    }

    public override void DoBeforeClean() => ShakeFeedback.Do();

    public override void ResetAnim() => ShakeFeedback.PauseAnim();

    /// <summary>
    /// Particles of 0.5 seconds and a shrink of 0.3 give a wait of 0.5; a negative particle
    /// duration counts as 0.
    /// </summary>
    protected override void OnCreated() =>
        _timeAwaitAnim = MathF.Max(MathF.Max(OnRemoveParticle.Effect.Duration, 0f), ChangingScaleFeedback.Duration);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Cleaning leaves the piece shrunk, so its full size is restored here.
        Owner.LocalScale = Vector3.One;
        OnRemoveParticle.Play();
    }
}
