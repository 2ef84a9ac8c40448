/*
 * Chooses between two grab moves by height. OnEnter looks up the NPC's movement and the shelf
 * afresh, Run fails if either is missing, and the base Run then calls Play once per entry and
 * waits for the animator.
 */
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>Takes something off the shelf under "TargetShelf": low when the shelf is within a metre of the NPC's height, high otherwise.</summary>
public sealed class PlayClientGrabAnimation : AnimationTask
{
    public const float ReachHeight = 1f;

    private ITreeMovementable? _movementable;
    private RackShelfView? _shelf;

    public required string DownId { get; init; }
    public required string TopId { get; init; }

    public override void OnEnter()
    {
        base.OnEnter();
        _movementable = Blackboard.Get("Movementable") as ITreeMovementable;
        _shelf = Blackboard.Get("TargetShelf") as RackShelfView;
    }

    public override Status Run()
    {
        if (_movementable is null || _shelf is null)
            return Status.Failure;

        return base.Run();
    }

    protected override void Play(IAnimable animable)
    {
        // Only the height difference counts, in either direction: with the NPC at 0, a shelf at
        // 0.8 or exactly 1 plays DownId, one at 1.4 plays TopId.
        var isDown = MathF.Abs(_movementable!.Owner.Position.Y - _shelf!.Owner.Position.Y) <= ReachHeight;
        animable.Play(isDown ? DownId : TopId);
    }
}
