/*
 * Plays one of three stored sounds at the owner's position, either on an animator's emotion events
 * or when asked for by kind. The events are hooked on start and unhooked on destruction, so
 * disabling the object does not unsubscribe it. With no animator, only direct calls make a sound.
 */
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>An NPC's voice: a greeting, a happy and an unhappy sound, chosen when it is dressed.</summary>
public sealed class NPCSoundHandler : ComponentSoundHandler
{
    public NPCAnimator? NPCAnimator { get; init; }

    public SoundEnum SoundHello { get; private set; } = SoundEnum.NPC_WOMAN_SAYS_HELLO_0;
    public SoundEnum SoundUnhappy { get; private set; } = SoundEnum.NPC_WOMAN_UNHAPPY_0;
    public SoundEnum SoundSatisfied { get; private set; } = SoundEnum.NPC_WOMAN_SATISFIED_0;

    /// <summary>
    /// The three arguments share a type, so a swapped order still compiles: greeting, happy,
    /// unhappy. The event handlers read the properties as they play, so a change counts from the
    /// next sound.
    /// </summary>
    public void SetSounds(SoundEnum hi, SoundEnum happy, SoundEnum unHappy) =>
        (SoundHello, SoundSatisfied, SoundUnhappy) = (hi, happy, unHappy);

    /// <summary>Any value but the three kinds plays nothing.</summary>
    public void PlaySoundByType(NPCSountType type)
    {
        switch (type)
        {
            case NPCSountType.Hello:
                PlaySound(SoundHello);
                break;
            case NPCSountType.Happy:
                PlaySound(SoundSatisfied);
                break;
            case NPCSountType.Unhappy:
                PlaySound(SoundUnhappy);
                break;
        }
    }

    public void PlaySound(SoundEnum sound) => Play(Owner.Position, sound);

    protected override void OnStart()
    {
        if (NPCAnimator is not { } animator)
            return;

        animator.OnGrettingEmotion += Greet;
        animator.OnHappyEmotion += Cheer;
        animator.OnUnhappyEmotion += Grumble;
        // A fine emotion has no sound of its own and uses the unhappy one.
        animator.OnFineEmotion += Grumble;
    }

    protected override void OnDestroyed()
    {
        if (NPCAnimator is not { } animator)
            return;

        // Named methods rather than lambdas, so that each removal matches the delegate added on
        // start.
        animator.OnGrettingEmotion -= Greet;
        animator.OnHappyEmotion -= Cheer;
        animator.OnUnhappyEmotion -= Grumble;
        animator.OnFineEmotion -= Grumble;
    }

    private void Greet() => PlaySound(SoundHello);

    private void Cheer() => PlaySound(SoundSatisfied);

    private void Grumble() => PlaySound(SoundUnhappy);
}
