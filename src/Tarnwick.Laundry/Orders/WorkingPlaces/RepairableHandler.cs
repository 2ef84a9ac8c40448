/*
 * Collects repairable views as the item producer announces them and drops them when it announces
 * their removal, so the set knows only views created after this object subscribed. Requests narrow
 * that set to suitable places and leave the choice and the bookkeeping to the held places, which
 * remember a reservation until Release.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Orders.WorkingPlaces;

/// <summary>The machines a repairer can work at, one repairer to a machine.</summary>
public sealed class RepairableHandler : IEmployeePointProducer
{
    private readonly HashSet<Item> _repairables = [];
    private readonly HeldPlaces _reservedPlaces = new();

    public RepairableHandler(IItemProducer itemProducer)
    {
        itemProducer.OnViewCreatedEvent += OnViewCreated;
        // Removed views come here whether repairable or not; removing one that was never added
        // does nothing.
        itemProducer.OnViewRemovedEvent += view => _repairables.Remove(view);
    }

    /// <summary>
    /// An employee who already holds a place gets it back without a new check, unless the set is
    /// empty, which gives null at once. A view whose pickable is not placed is skipped, while a
    /// view with no pickable passes the pattern and stays in. A null filter accepts every place.
    /// </summary>
    public IWorkingPlace? GetAndReserveWorkingPlace(IEmployee employee, IWorkingPlaceFilter? filter) =>
        _repairables.Count == 0
            ? null
            : _reservedPlaces.HoldOrReserve(
                employee,
                _repairables
                    .Where(view => view.Owner.Get<IPickable>() is not { IsPlaced: false })
                    .OfType<IWorkingPlace>()
                    .Where(place => !place.HasEmployee && (filter?.Validate(place) ?? true)));

    public bool TryGetWorkingPlace(IEmployee employee, [NotNullWhen(true)] out IWorkingPlace? place) =>
        _reservedPlaces.TryGet(employee, out place);

    public void Release(Guid employeeId) => _reservedPlaces.Release(employeeId);

    public bool HasFreePlace(IWorkingPlaceFilter? filter) =>
        _repairables.OfType<IWorkingPlace>().Any(place => !place.HasEmployee && (filter?.Validate(place) ?? true));

    public bool HasWorkingPlace(Guid employeeId) => _reservedPlaces.Holds(employeeId);

    public bool TryReserve(IEmployee employee, IWorkingPlace? place) => _reservedPlaces.TryReserve(employee, place);

    private void OnViewCreated(Item view)
    {
        if (view is IRepairable)
            _repairables.Add(view);
    }
}
