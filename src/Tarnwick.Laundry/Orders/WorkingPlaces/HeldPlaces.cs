using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Orders.WorkingPlaces;

/// <summary>Which employee holds which place of one kind: at most one place each, until it is released.</summary>
public sealed class HeldPlaces
{
    private readonly Dictionary<Guid, IWorkingPlace> _reservedPlaces = [];

    public bool TryGet(IEmployee employee, [NotNullWhen(true)] out IWorkingPlace? place)
    {
        place = null;
        return employee.Data is { } data && _reservedPlaces.TryGetValue(data.Id, out place);
    }

    public void Release(Guid employeeId)
    {
        if (_reservedPlaces.Remove(employeeId, out var place))
            place.Reserve(null, false);
    }

    public bool Holds(Guid employeeId) => _reservedPlaces.ContainsKey(employeeId);

    public bool TryReserve(IEmployee employee, IWorkingPlace? place)
    {
        if (place is null || employee.Data is not { } data || _reservedPlaces.ContainsKey(data.Id))
            return false;

        place.Reserve(employee, true);
        _reservedPlaces[data.Id] = place;
        return true;
    }

    /// <summary>The place the employee holds; else one of the candidates at random, reserved; none when none is left.</summary>
    public IWorkingPlace? HoldOrReserve(IEmployee employee, IEnumerable<IWorkingPlace> candidates)
    {
        if (TryGet(employee, out var held))
            return held;

        List<IWorkingPlace> free = [.. candidates];
        if (free.Count == 0)
            return null;

        var chosen = Dice.Shared.Pick(free);
        return TryReserve(employee, chosen) ? chosen : null;
    }
}
