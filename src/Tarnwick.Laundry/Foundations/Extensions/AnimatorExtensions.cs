using Tarnwick.Engine.Animation;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class AnimatorExtensions
{
    public static bool IsCurrentAnimationName(this Animator animator, string name) => animator.CurrentState.Name == name;

    /// <summary>The seconds that the last clip of that name takes; 0 when there is none.</summary>
    public static float GetAnimationLength(this Animator animator, string name) =>
        animator.Graph.Clips.LastOrDefault(clip => clip.Name == name)?.Length ?? 0f;
}
