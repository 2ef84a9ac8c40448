using Tarnwick.Laundry.Orders.Checkout.Machines;
using Tarnwick.Laundry.Orders.Checkout.Services;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>Which of the customer's wanted machines each machine chosen at the checkout covers.</summary>
public sealed class LaundryOrderCheckoutModel
{
    public LaundryOrder? CurrentOrder { get; set; }

    /// <summary>The record of each of the customer's entries, keyed by the record object.</summary>
    public Dictionary<IMachineViewDTO, IWashingMachineOrder> OrderMachines { get; } = new(ReferenceEqualityComparer.Instance);

    public List<ServiceViewDTO> OrderServices { get; } = [];

    public WashingMachineCollection? AvailableMachinesCollection { get; set; }

    public Dictionary<SelectedItemSlot, SelectedMachineModel> SelectedMachines { get; } = [];

    public void Reset()
    {
        CurrentOrder = null;
        OrderServices.Clear();
        OrderMachines.Clear();
        SelectedMachines.Clear();
        AvailableMachinesCollection = null;
    }

    /// <summary>
    /// Greedy in the order of choosing: the machine takes the first uncovered entry that it fits, or else the first uncovered
    /// entry, and keeps it even when a later machine would fit it better.
    /// </summary>
    public void SetWashingMachineSelected(SelectedItemSlot slot, IMachineViewDTO view)
    {
        if (SelectedMachines.ContainsKey(slot) || SelectedMachines.Values.Any(model => ReferenceEquals(model.SelectedMachineView, view)))
            return;

        var fitting = FindWashingMachinesThatFitsPerfectly(view);
        SelectedMachines[slot] = fitting.Count > 0
            ? new SelectedMachineModel(fitting[0], view, true)
            : new SelectedMachineModel(Uncovered().FirstOrDefault(), view, false);
    }

    public void RemoveWashingMachineSelected(SelectedItemSlot slot) => SelectedMachines.Remove(slot);

    /// <summary>The uncovered entries, in order, all of whose programmes the machine offers.</summary>
    public List<IWashingMachineOrder> FindWashingMachinesThatFitsPerfectly(IMachineViewDTO view) =>
        [.. Uncovered().Where(entry => entry.MachinesTypes.All(view.MachineTypes.Contains))];

    public IWashingMachineOrder? FindWashingMachineThatFitsPerfectly(IMachineViewDTO view) =>
        FindWashingMachinesThatFitsPerfectly(view).FirstOrDefault();

    private IEnumerable<IWashingMachineOrder> Uncovered() =>
        (CurrentOrder?.WashingMachineOrders ?? []).Where(entry =>
            !SelectedMachines.Values.Any(model => model.MachineOrder is { } covered && ReferenceEquals(covered, entry)));
}
