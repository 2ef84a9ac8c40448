using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;

/// <summary>
/// Walks the body to a target chosen on entry. It is there once near enough, at the end of the best path the grid allows, or
/// after some seconds without coming any nearer: a customer whose way is blocked must not walk for ever.
/// </summary>
public abstract class SetTargetBase(ITreeMovementable movementable) : Node
{
    /// <summary>Game time without progress after which the customer counts as arrived.</summary>
    public const float StuckSeconds = 4f;

    /// <summary>Coming this much nearer counts as progress.</summary>
    public const float Progress = 0.05f;

    private readonly float _distance = 0.2f;
    private SceneObject? _currentTarget;
    private SceneObject? _currentLookAtTarget;
    private float _nearest;
    private float _withoutProgress;

    protected ITreeMovementable Movementable => movementable;

    public SceneObject? CurrentTarget => _currentTarget;

    public SceneObject? CurrentLookAtTarget => _currentLookAtTarget;

    /// <summary>Set the walk target before the look target: a new walk target drops the look.</summary>
    protected void SetTarget(SceneObject target)
    {
        (_currentTarget, _nearest, _withoutProgress) = (target, float.PositiveInfinity, 0f);
        movementable.MoveTo(target);
    }

    protected void SetLookAt(SceneObject target)
    {
        _currentLookAtTarget = target;
        movementable.LookAt(target);
    }

    protected override NodeState Run()
    {
        if (_currentTarget is null)
            return NodeState.Failure;

        var distance = Vector2.Distance(_currentTarget.Position.XZ, movementable.Owner.Position.XZ);
        if (distance < _distance || movementable.IsPathEnded)
            return NodeState.Success;

        if (distance < _nearest - Progress)
            (_nearest, _withoutProgress) = (distance, 0f);
        else if ((_withoutProgress += Time.Delta) >= StuckSeconds)
            return NodeState.Success;

        return NodeState.Running;
    }

    protected override void OnExit()
    {
        (_currentTarget, _currentLookAtTarget) = (null, null);
        movementable.MoveTo(null);
        movementable.LookAt(null);
    }
}
