using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>Keeps a marker graphic's animator still until a state is played or a trigger is set.</summary>
public sealed class AnimationController : Component
{
    /// <summary>The object's own animator unless another is given.</summary>
    public Animator? Animator { get; set; }

    public void Play(string name)
    {
        if (Animator is null)
            return;

        Animator.Enabled = true;
        Animator.Play(name);
    }

    public void SetTrigger(string name)
    {
        if (Animator is null)
            return;

        Animator.Enabled = true;
        Animator.SetTrigger(new NameHash(NameHash.Of(name)));
    }

    /// <summary>Leaves the animator running: a state that was played ends by itself.</summary>
    public void StopAnimator()
    {
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<Animator>();
        Animator?.Enabled = false;
    }
}
