/*
 * Writes the running revenue to its labels, decides the state of the confirm button and prices
 * services. The two sums are kept by the selection handlers of the class, so UpdateRevenueInfo
 * only displays them and has to be called after they change. The button state is worked out afresh
 * from the current order and both selections on each call.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>What the sale on the checkout brings in, and whether it can be confirmed as it stands.</summary>
public sealed partial class CheckoutSelfServicePopup
{
    public void UpdateRevenueInfo()
    {
        MachineRevenueText.Text = _machineRevenue.ToString(REVENUE_FORMAT);
        ServiceRevenueText.Text = _serviceRevenue.ToString(REVENUE_FORMAT);
        TotalRevenueText.Text = (_machineRevenue + _serviceRevenue).ToString(REVENUE_FORMAT);
    }

    public void UpdateProcessOrderButtonState()
    {
        if (CurrentOrder is null)
        {
            Show(ProcessOrderButtonState.Disabled, wrongMachines: false, wrongServices: false);
            return;
        }

        var machines = MachinePanel.GetAllSelected();
        var machineCheck = _orderProcessor.ValidateMachines(CurrentOrder.WashingMachineOrders, machines);
        var servicesRight = _orderProcessor.ValidateServices(CurrentOrder.ServiceOrders, ServiceGroup.GetAllSelected());
        switch (machineCheck)
        {
            case ValidationStatus.NONE when servicesRight:
                Show(ProcessOrderButtonState.Normal, false, false);
                break;
            // NONE gets this far only when the services differ, because the case above takes the
            // matching ones.
            case ValidationStatus.NONE or ValidationStatus.WASHING_TYPE_NOT_EQUAL:
                Show(ProcessOrderButtonState.Partial, false, true);
                break;
            default:
                // Before any machine is chosen the button is disabled without an error message.
                Show(ProcessOrderButtonState.Disabled, machines.Count > 0, false);
                break;
        }
    }

    /// <summary>A service that the customer did not ask for is sold at half price.</summary>
    private Transaction ServicePrice(ItemConfig config)
    {
        var service = TranslateTypeItemVsService.CastItemToService(config.Type);
        // Without a current order nothing counts as ordered, so the lower price applies: a service
        // of 10 coins brings 5, and 10 when the order lists it.
        var ordered = CurrentOrder?.ServiceOrders.Any(entry => entry.Service == service) ?? false;
        return config.Product.RevenueTransaction * (ordered ? 1f : 0.5f);
    }

    private void Show(ProcessOrderButtonState state, bool wrongMachines, bool wrongServices)
    {
        ProcessOrderButtonWidget.SetState(state);
        WrongMachinesMessage.SetActive(wrongMachines);
        WrongServicesMessage.SetActive(wrongServices);
    }
}
