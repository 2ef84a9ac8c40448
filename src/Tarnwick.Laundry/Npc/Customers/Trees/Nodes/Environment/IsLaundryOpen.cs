using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Environment;

/// <summary>
/// Runs its child while the sign says open and the day has not reached the customers' stop time. Closed, it fails at once
/// and leaves a running child where it was.
/// </summary>
public sealed class IsLaundryOpen(SignHandler signHandler, DayEndProperty dayEndProp) : Decorator
{
    public bool IsOpen => signHandler.GetIsOpen() && !dayEndProp.Value;

    protected override NodeState Run() => IsOpen ? base.Run() : NodeState.Failure;
}
