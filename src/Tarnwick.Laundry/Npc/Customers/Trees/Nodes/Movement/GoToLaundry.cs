/*
 * Sends the customer to the entrance point, leaving the walking and arrival checks to
 * SetTargetBase.
 */
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;

/// <summary>To the laundry's entrance.</summary>
public sealed class GoToLaundry(ITreeMovementable movementable, LaundrySetup laundrySetup) : SetTargetBase(movementable)
{
    /// <summary>
    /// Set on each entry, because the base class forgets its target on exit.
    /// </summary>
    protected override void OnEnter() => SetTarget(laundrySetup.PointLaundryEntrance);
}
