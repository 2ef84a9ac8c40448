using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Orders.Queues;

/// <summary>
/// The laundry's registers, as customers see them (which queue to join, who is at a head) and as cashiers do (a register
/// to work at, at most one each).
/// </summary>
public sealed class CashRegisterHandler : IEmployeePointProducer
{
    private readonly List<CashRegisterView> _registerViews = [];
    private readonly Dictionary<Guid, IWorkingPlace> _reservedPlaces = [];

    private readonly Lazy<IPathfindingWrapper> _wrapper;

    /// <param name="wrapper">The laundry's paths, which are laid after the orders; asked for when the first register comes.</param>
    public CashRegisterHandler(IItemProducer itemProducer, Lazy<IPathfindingWrapper> wrapper)
    {
        _wrapper = wrapper;
        itemProducer.OnViewCreatedEvent += OnViewCreated;
        itemProducer.OnViewRemovedEvent += OnViewRemoved;
    }

    /// <summary>
    /// The queue a new customer joins: the shortest of an open, placed register with room, preferring on a tie one without
    /// a cashier, then the earliest. None when no register can take anybody.
    /// </summary>
    public QueueHandler? GetFreeQueue()
    {
        (CashRegisterView View, int Free)? candidate = null;
        foreach (var view in _registerViews)
        {
            if (!ValidateCashRegister(view) || view.QueueHandler?.GetFirstFreeIndex() is not { } free)
                continue;

            if (candidate is not { } best || free < best.Free || (free == best.Free && best.View.HasEmployee && !view.HasEmployee))
                candidate = (view, free);
        }

        return candidate?.View.QueueHandler;
    }

    /// <summary>It stands in the laundry, not carried, and is open.</summary>
    public static bool ValidateCashRegister(CashRegisterView view) =>
        view.Owner.Get<IPickable>() is not { IsPlaced: false } && view.CanBeUsed;

    public bool IsFirst(IQueueable queueable) => GetCashRegisterByClient(queueable) is not null;

    public bool HasEmployee(IQueueable queueable) => GetCashRegisterByClient(queueable)?.HasEmployee ?? false;

    public static bool HasEmployee(CashRegisterView view) => view.HasEmployee;

    /// <summary>The register at whose head the customer stands.</summary>
    public CashRegisterView? GetCashRegisterByClient(IQueueable queueable) =>
        _registerViews.FirstOrDefault(view => view.QueueHandler?.IsFirst(queueable) == true);

    public CashRegisterView? GetCashRegisterByQueue(QueueHandler queue) =>
        _registerViews.FirstOrDefault(view => view.QueueHandler == queue);

    public List<QueueHandler> GetAllQueues() => [.. _registerViews.Select(view => view.QueueHandler).OfType<QueueHandler>()];

    public IWorkingPlace? GetAndReserveWorkingPlace(IEmployee employee, IWorkingPlaceFilter? filter)
    {
        if (_registerViews.Count == 0)
            return null;
        if (TryGetWorkingPlace(employee, out var held))
            return held;

        var candidates = _registerViews
            .Where(view => !view.HasEmployee && view.CanBeUsed && view.Owner.Get<IPickable>() is not { IsPlaced: false })
            .Where(view => filter?.Validate(view) ?? true)
            .ToList();
        if (candidates.Count == 0)
            return null;

        var chosen = Dice.Shared.Pick(candidates);
        return TryReserve(employee, chosen) ? chosen : null;
    }

    public bool TryGetWorkingPlace(IEmployee employee, [NotNullWhen(true)] out IWorkingPlace? place)
    {
        place = null;
        return employee.Data is { } data && _reservedPlaces.TryGetValue(data.Id, out place);
    }

    public void Release(Guid employeeId)
    {
        if (_reservedPlaces.Remove(employeeId, out var place))
            place.Reserve(null, false);
    }

    public bool HasFreePlace(IWorkingPlaceFilter? filter) =>
        _registerViews.Any(view => !view.HasEmployee && view.CanBeUsed && (filter?.Validate(view) ?? true));

    public bool HasWorkingPlace(Guid employeeId) => _reservedPlaces.ContainsKey(employeeId);

    public bool TryReserve(IEmployee employee, IWorkingPlace place)
    {
        if (employee.Data is not { } data || _reservedPlaces.ContainsKey(data.Id))
            return false;

        place.Reserve(employee, true);
        _reservedPlaces[data.Id] = place;
        return true;
    }

    private void OnViewCreated(Item view)
    {
        if (view is not CashRegisterView register || _registerViews.Contains(register))
            return;

        register.Init(_wrapper.Value);
        _registerViews.Add(register);
    }

    private void OnViewRemoved(Item view)
    {
        if (view is CashRegisterView register)
            _registerViews.Remove(register);
    }
}
