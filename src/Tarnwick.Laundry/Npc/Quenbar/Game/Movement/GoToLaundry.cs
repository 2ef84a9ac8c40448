/*
 * Hands the entrance to the inherited walk, whose Run tests the distance and whose OnExit stops
 * the body.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Premises;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>Walks to the laundry's entrance.</summary>
public sealed class GoToLaundry : SetTargetBase
{
    [Inject] private readonly LaundrySetup _laundrySetup;

    public override void OnEnter() => SetTarget(_laundrySetup.PointLaundryEntrance);
}
