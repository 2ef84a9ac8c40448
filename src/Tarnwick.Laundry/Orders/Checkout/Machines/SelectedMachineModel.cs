using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <param name="MachineOrder">The customer's entry it covers; none when every entry was covered already.</param>
/// <param name="FitsPerfectly">It offers every programme of that entry.</param>
public sealed record SelectedMachineModel(IWashingMachineOrder? MachineOrder, IMachineViewDTO SelectedMachineView, bool FitsPerfectly);
