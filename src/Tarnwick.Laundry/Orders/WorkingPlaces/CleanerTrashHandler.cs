using System.Diagnostics.CodeAnalysis;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Orders.WorkingPlaces;

/// <summary>The litter lying about, as places for a cleaner to work at, one cleaner to a piece.</summary>
public sealed class CleanerTrashHandler(TrashHandler trashHandler) : IEmployeePointProducer
{
    private readonly HeldPlaces _reservedPlaces = new();

    public IWorkingPlace? GetAndReserveWorkingPlace(IEmployee employee, IWorkingPlaceFilter? filter) =>
        trashHandler.CurrentTrashAmount == 0
            ? null
            : _reservedPlaces.HoldOrReserve(
                employee,
                trashHandler.GetAll().Where(trash => !trash.IsCleaned && !trash.HasEmployee && (filter?.Validate(trash) ?? true)));

    public bool TryGetWorkingPlace(IEmployee employee, [NotNullWhen(true)] out IWorkingPlace? place) =>
        _reservedPlaces.TryGet(employee, out place);

    public void Release(Guid employeeId) => _reservedPlaces.Release(employeeId);

    /// <summary>A piece being swept up still counts: only handing one out passes it over.</summary>
    public bool HasFreePlace(IWorkingPlaceFilter? filter) =>
        trashHandler.GetAll().Any(trash => !trash.HasEmployee && (filter?.Validate(trash) ?? true));

    public bool HasWorkingPlace(Guid employeeId) => _reservedPlaces.Holds(employeeId);

    public bool TryReserve(IEmployee employee, IWorkingPlace? place) => _reservedPlaces.TryReserve(employee, place);
}
