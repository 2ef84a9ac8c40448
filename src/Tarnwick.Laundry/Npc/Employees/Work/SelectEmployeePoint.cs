using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>
/// Takes a working place for the employee (the one it holds already, else a free one that passes "WorkingPlaceFilter") and
/// writes the place, where to stand and what to face under the given keys before running its child. It succeeds whenever a
/// place was found, whatever the child did, and fails without running the child when none was.
/// </summary>
public sealed class SelectEmployeePoint : Decorator
{
    private IEmployee? _employee;
    private IEmployeePointProducer? _pointProducer;
    private IWorkingPlace? _workingPlace;

    public required string WorkingPlaceName { get; init; }
    public required string PointName { get; init; }
    public required string LookAtPointName { get; init; }

    public override void OnStart()
    {
        _employee = Blackboard.Get(WorkKeys.Employee) as IEmployee;
        _pointProducer = Blackboard.Get(WorkKeys.EmployeePointProducer) as IEmployeePointProducer;
    }

    public override void OnEnter()
    {
        var filter = Blackboard.Get(WorkKeys.WorkingPlaceFilter) as IWorkingPlaceFilter;
        _workingPlace = _employee is null ? null : _pointProducer?.GetAndReserveWorkingPlace(_employee, filter);
        if (_workingPlace is null)
            return;

        Blackboard.Set(PointName, _workingPlace.EmployeePoint);
        Blackboard.Set(LookAtPointName, _workingPlace.LookAtPoint);
        Blackboard.Set(WorkingPlaceName, _workingPlace);
        RunChild();
    }

    public override Status Run() => _employee is null || _workingPlace is null ? Status.Failure : Status.Success;
}
