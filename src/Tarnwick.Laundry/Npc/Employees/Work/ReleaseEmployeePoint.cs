using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Gives the employee's working place back. The keys that named the place are left as they are.</summary>
public sealed class ReleaseEmployeePoint : Task
{
    private IEmployee? _employee;
    private IEmployeePointProducer? _pointProducer;

    public override void OnStart()
    {
        _employee = Blackboard.Get(WorkKeys.Employee) as IEmployee;
        _pointProducer = Blackboard.Get(WorkKeys.EmployeePointProducer) as IEmployeePointProducer;
    }

    public override Status Run()
    {
        if (_employee?.Data is not { } data || _pointProducer is null)
            return Status.Failure;

        _pointProducer.Release(data.Id);
        return Status.Success;
    }
}
