/*
 * Shows the services in picker order and carries the picks over when slots are bound to other
 * services. Init and UpdateContent both read the picks from the slots and pass them to Fill, which
 * binds the slots again and restores each pick by its service. The slots are the sole store of the
 * picks, so they must be read before they are changed.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout.Services;

/// <summary>The service picker. It keeps its picks across a rebuild, wherever they move to.</summary>
public sealed class ServiceElementGroup : ElementGroup<ServiceItemSlot>
{
    private List<ServiceViewDTO> _viewDTOs = [];
    private Action<bool, ItemConfig>? _onSlotClicked;
    private ISoundNode? _sourceNode;
    private LaundryOrderCheckoutModel? _model;

    /// <param name="isSelected">Not asked: the group remembers its picks itself.</param>
    public void Init(
        IEnumerable<ServiceViewDTO> viewDTOs, LaundryOrderCheckoutModel model, Action<bool, ItemConfig>? onSlotClicked,
        ISoundNode? sourceNode, Func<ServiceEnum, bool>? isSelected = null)
    {
        _model = model;
        _viewDTOs = ServiceSequences.Sort(viewDTOs, ServiceSequences.Picker, warn: false);
        (_onSlotClicked, _sourceNode) = (onSlotClicked, sourceNode);
        // Read before the group is resized and bound again, while the slots still carry the
        // services they were clicked for.
        var previous = GetAllSelected();
        Init(_viewDTOs.Count);
        Fill(previous);
    }

    public override void UpdateContent() => Fill(GetAllSelected());

    /// <summary>
    /// Inactive slots are left out, so an old click on a slot no longer shown is not taken for a
    /// pick.
    /// </summary>
    public List<ServiceEnum> GetAllSelected() =>
        [.. Elements.Where(static slot => slot.Owner.IsActiveSelf && slot.IsClicked).Select(static slot => slot.Service)];

    public void DeselectAll()
    {
        foreach (var slot in Elements)
            slot.ToggleSelection(false);
    }

    private void Fill(List<ServiceEnum> previous)
    {
        Log.Info($"Picked before: {string.Join(", ", previous)}");
        for (var i = 0; i < _viewDTOs.Count; i++)
        {
            var slot = GetOrCreateElement(i);
            // Services are not locked here, so whether one can be clicked depends on its look.
            slot.Init(_viewDTOs[i], _model, _onSlotClicked, _sourceNode, false);
            // Matched by service and not by position: a pick in slot 2 moves to slot 0 if its
            // service is now first. A pick whose amount has dropped to zero is cleared again by
            // the slot's UpdateState.
            slot.ToggleSelection(previous.Contains(_viewDTOs[i].AmountProperty.ServiceEnum));
        }
    }
}
