using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Components;

/// <summary>Keeps a model's hands and feet on targets, such as the handles of what it carries.</summary>
public sealed class BoneConstraints(ClipDriver animator) : Component
{
    private readonly List<IKRoot> _roots = [];
    private readonly List<IKRoot> _removedRoots = [];

    public bool IsActive { get; init; } = true;

    public IReadOnlyList<IKRoot> IKRoots => _roots;

    public void AddConstraints(IEnumerable<IKRoot> roots) => _roots.AddRange(roots);

    /// <summary>The limbs are let go at the next pass, however many resets come before it.</summary>
    public void ResetConstraints()
    {
        _removedRoots.AddRange(_roots.Except(_removedRoots));
        _roots.Clear();
    }

    protected override void OnEnabled() => animator.ConstraintPass += Apply;

    protected override void OnDisabled() => animator.ConstraintPass -= Apply;

    private void Apply()
    {
        if (!IsActive)
            return;

        foreach (var root in _removedRoots)
        {
            animator.SetLayerWeight(root.AnimatorLayer, 0f);
            animator.SetGoal(root.LimbGoal, default, default, 0f);
        }

        _removedRoots.Clear();
        foreach (var root in _roots)
        {
            var target = root.RootTransform;
            animator.SetLayerWeight(root.AnimatorLayer, root.LayerWeight);
            animator.SetGoal(root.LimbGoal, target?.Position ?? default, target?.Rotation ?? default, root.Weight);
        }
    }

    /// <summary>One limb's target, and the animation layer that goes with it. Both weights run from 0 to 1.</summary>
    public sealed record IKRoot(
        int AnimatorLayer, LimbGoal LimbGoal, SceneObject? RootTransform, float Weight = 1f, float LayerWeight = 1f);
}
