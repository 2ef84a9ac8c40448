namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>Which working places an employee would take.</summary>
public interface IWorkingPlaceFilter
{
    bool Validate(IWorkingPlace place);
}
