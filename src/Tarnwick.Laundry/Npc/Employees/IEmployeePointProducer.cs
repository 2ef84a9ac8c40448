using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>Hands out the working places of one kind, at most one to each employee, until the employee releases it.</summary>
public interface IEmployeePointProducer
{
    /// <summary>The place the employee already holds; else a free one chosen at random and reserved; none when there is none.</summary>
    IWorkingPlace? GetAndReserveWorkingPlace(IEmployee employee, IWorkingPlaceFilter? filter);

    bool TryGetWorkingPlace(IEmployee employee, [NotNullWhen(true)] out IWorkingPlace? place);

    void Release(Guid employeeId);

    bool HasFreePlace(IWorkingPlaceFilter? filter);

    bool HasWorkingPlace(Guid employeeId);
}
