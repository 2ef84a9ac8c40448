/*
 * Orders the walk on entry and compares the distance itself, so the tree can move on while the
 * body is still short of the entrance; success gives no stop order here.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>Walks towards the laundry's entrance until within <see cref="Distance"/> of it.</summary>
public sealed class TargetOverrideDistanceNode : Task
{
    [Inject] private readonly ITreeMovementable _movementable;
    [Inject] private readonly LaundrySetup _laundrySetup;

    /// <summary>In metres.</summary>
    public required float Distance { get; init; }

    public override void OnStart() => _movementable.MoveTo(null);

    public override void OnEnter() => _movementable.MoveTo(_laundrySetup.PointLaundryEntrance);

    /// <summary>
    /// With Distance 5, a body 5 metres away is still Running and one at 4.9 succeeds.
    /// </summary>
    public override Status Run() =>
        Vector3.Distance(_laundrySetup.PointLaundryEntrance.Position, _movementable.Owner.Position) < Distance
            ? Status.Success
            : Status.Running;
}
