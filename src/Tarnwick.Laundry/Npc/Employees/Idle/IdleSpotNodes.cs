using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Idle;

/// <summary>
/// Takes a spot to stand at while idle from the spots on the laundry's entrance, and writes it under
/// <see cref="SpotName"/> and what to face there under <see cref="LookAtName"/>; fails when there is none.
/// </summary>
public sealed class TakeIdleSpotNode : Task
{
    private IEmployee? _employee;
    private StaffIdleSpots? _spots;

    public required string SpotName { get; init; }
    public required string LookAtName { get; init; }

    public override void OnStart()
    {
        _employee = Blackboard.Get(NPCKeys.Employee) as IEmployee;
        _spots = (Blackboard.Get(NPCKeys.Laundry) as SceneObject)?.Get<StaffIdleSpots>();
    }

    public override Status Run()
    {
        if (_employee is null || _spots?.Take(_employee) is not { } spot)
            return Status.Failure;

        Blackboard.Set(SpotName, spot);
        Blackboard.Set(LookAtName, _spots.LookAt);
        return Status.Success;
    }
}

/// <summary>Gives the employee's idle spot back.</summary>
public sealed class ReleaseIdleSpotNode : Task
{
    private IEmployee? _employee;
    private StaffIdleSpots? _spots;

    public override void OnStart()
    {
        _employee = Blackboard.Get(NPCKeys.Employee) as IEmployee;
        _spots = (Blackboard.Get(NPCKeys.Laundry) as SceneObject)?.Get<StaffIdleSpots>();
    }

    public override Status Run()
    {
        if (_employee is not null)
            _spots?.Release(_employee);
        return Status.Success;
    }
}
