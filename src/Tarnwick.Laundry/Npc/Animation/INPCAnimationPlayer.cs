namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>A customer's moves as its trees ask for them: the stand-and-walk blend, named clips over it, and reactions.</summary>
public interface INPCAnimationPlayer
{
    void PlayReactionVFX(ClientReactionType reactionType);

    /// <summary>True while a clip started by <see cref="PlayAnimation"/> plays.</summary>
    bool IsPlaying { get; }

    /// <param name="continueWithIdleMove">Whether the blend takes over again once the clip has ended.</param>
    void PlayAnimation(string animationName, bool continueWithIdleMove);

    void PlayIdleMove();
}
