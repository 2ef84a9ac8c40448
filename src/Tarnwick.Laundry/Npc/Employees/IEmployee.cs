namespace Tarnwick.Laundry.Npc.Employees;

public interface IEmployee
{
    /// <summary>None until <see cref="Init"/>.</summary>
    EmployeeModel? Data { get; }

    void Init(EmployeeModel data);
}
