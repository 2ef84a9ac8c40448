using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>Sends the body towards the customer being served, under "OrderOwner", and goes on at once.</summary>
public sealed class ClearTargetNode : Task
{
    private ITreeMovementable? _movementable;

    public override void OnStart() => _movementable = Blackboard.Get("Movementable") as ITreeMovementable;

    public override void OnEnter() => _movementable?.MoveTo((Blackboard.Get("OrderOwner") as IOrderOwner)?.Transform);

    public override Status Run() => Status.Success;
}
