/*
 * Drives one clip player from two sides: the body's velocity event sets its speed, while callers
 * switch it between the walk blend and a named clip. A named clip runs as a routine that holds
 * IsPlaying true until the playback ends, and tree nodes poll that flag.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>Plays a customer's stand-and-walk blend at its body's speed, its named action clips over it, and its reactions.</summary>
public sealed class NPCAnimationPlayer : Component, INPCAnimationPlayer
{
    private const float FadeSeconds = 0.2f;

    public required ITreeMovementable Movementable { get; init; }

    public required ClipPlayer Clips { get; init; }

    /// <summary>The blend from standing to walking, whose parameter is the body's speed.</summary>
    public required WalkBlend IdleWalkTransition { get; init; }

    public IReadOnlyDictionary<ClientReactionType, ParticleEmitter> RectionEffects { get; init; } =
        new Dictionary<ClientReactionType, ParticleEmitter>();

    public bool IsPlaying { get; private set; }

    public void PlayIdleMove() => Clips.Play(IdleWalkTransition, FadeSeconds);

    public void PlayAnimation(string animationName, bool continueWithIdleMove) =>
        StartRoutine(() => Play(animationName, continueWithIdleMove));

    public void PlayReactionVFX(ClientReactionType reactionType)
    {
        if (RectionEffects.TryGetValue(reactionType, out var effect))
            effect.Play();
    }

    protected override void OnEnabled()
    {
        PlayIdleMove();
        // Read directly, because the event brings a speed only when it is next raised.
        Clips.Speed = Movementable.Velocity;
        Movementable.OnVelocityChangedEvent += Follow;
    }

    protected override void OnDisabled()
    {
        // A clip cut short by disabling may not reach the line that clears the flag, and a node
        // polling it would go on waiting.
        IsPlaying = false;
        Movementable.OnVelocityChangedEvent -= Follow;
    }

    private async Routine Play(string animationName, bool continueWithIdleMove)
    {
        IsPlaying = true;
        // With no playback to await, one frame passes instead, so the flag still falls and the
        // blend can still return.
        if (Clips.Play(animationName, FadeSeconds) is { } playback)
            await playback;
        else
            await Wait.NextFrame();

        IsPlaying = false;
        if (continueWithIdleMove)
            PlayIdleMove();
    }

    private void Follow(float speed) => Clips.Speed = speed;
}
