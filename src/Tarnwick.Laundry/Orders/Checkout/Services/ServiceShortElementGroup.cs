/*
 * Lists the services a customer wants in the fixed customer sequence and marks those already
 * picked. Init sorts the records, sizes the group and fills the slots. Slot i shows _viewDTOs[i],
 * so filling and marking must walk the same list.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout.Services;

/// <summary>The services that the customer wants.</summary>
public sealed class ServiceShortElementGroup : ElementGroup<ServiceOrderItemSlot>
{
    private List<ServiceViewDTO> _viewDTOs = [];

    public IReadOnlyList<ServiceViewDTO> ViewDTOs => _viewDTOs;

    public void Init(IEnumerable<ServiceViewDTO> viewDTOs)
    {
        _viewDTOs = ServiceSequences.Sort(viewDTOs, ServiceSequences.Customer, warn: true);
        Init(_viewDTOs.Count);
        UpdateContent();
    }

    public override void UpdateContent()
    {
        for (var i = 0; i < _viewDTOs.Count; i++)
            GetOrCreateElement(i).Init(_viewDTOs[i].Config.ItemView.ItemNameTerm, _viewDTOs[i].Config.ItemView.Icon);
    }

    /// <summary>
    /// Call it after Init or UpdateContent, since filling a slot clears its mark. An empty
    /// selection unmarks every slot.
    /// </summary>
    public void UpdateSelectedItems(IReadOnlyList<ServiceEnum> selectedServices)
    {
        for (var i = 0; i < _viewDTOs.Count; i++)
            Elements[i].SetSelected(selectedServices.Contains(_viewDTOs[i].AmountProperty.ServiceEnum));
    }
}
