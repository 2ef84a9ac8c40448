namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>One hired employee.</summary>
public sealed record EmployeeModel(Guid Id, EmployeeType EmployeeType);
