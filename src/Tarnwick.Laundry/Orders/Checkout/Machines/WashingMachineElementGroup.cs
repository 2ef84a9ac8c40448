/*
 * Lays out one slot for each wanted machine and ties the order's entries to the records the slots
 * show. Init copies the pairs, sizes the group, fills it through UpdateContent and only then
 * writes to the model which entry each slot's record stands for. UpdateStates depends on that map,
 * because a slot looks its own record up there to colour itself. UpdateContent also runs by itself
 * when a record it listens to reports the end of a cycle.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>The machines that the customer wants, each lit as a right or wrong match once a chosen machine covers it.</summary>
public sealed class WashingMachineElementGroup : ElementGroup<WashingMachineItemSlot>
{
    private List<(IWashingMachineOrder Entry, IMachineViewDTO Record)> _viewDTOs = [];
    private Action<bool, ItemConfig>? _onSlotClicked;
    private bool _isLocked;
    private ISoundNode? _sourceNode;
    private LaundryOrderCheckoutModel? _model;

    public void Init(
        IEnumerable<(IWashingMachineOrder Entry, IMachineViewDTO Record)> viewDTOs, LaundryOrderCheckoutModel model,
        Action<bool, ItemConfig>? onSlotClicked, bool isLocked, ISoundNode? sourceNode)
    {
        (_viewDTOs, _model, _onSlotClicked, _isLocked, _sourceNode) = ([.. viewDTOs], model, onSlotClicked, isLocked, sourceNode);
        Init(_viewDTOs.Count);
        UpdateContent();
        // The slots are filled by now, so their records can serve as keys. Pairing by index relies
        // on UpdateContent keeping the given order, as it does when no record is busy, reserved or
        // broken.
        for (var i = 0; i < _viewDTOs.Count; i++)
            model.OrderMachines[Elements[i].ViewDTO] = _viewDTOs[i].Entry;
    }

    public override void UpdateContent()
    {
        // Clicks are read before the slots are bound again; afterwards a click would belong to
        // whichever record had moved into that slot.
        var clicked = GetAllSelected();
        var free = _viewDTOs.Select(static pair => pair.Record).Where(static record => !record.IsUsing && !record.IsReserved && !record.IsBroken).ToList();
        foreach (var record in free)
        {
            // The same records come through here on each rebuild, so the handler is removed before
            // it is added; otherwise one ended cycle would rebuild the group several times.
            record.OnEndedEvent -= UpdateContent;
            record.OnEndedEvent += UpdateContent;
        }

        // Free records go first and both parts keep their given order: busy A, free B, free C
        // becomes B, C, A.
        var records = free.Concat(_viewDTOs.Select(static pair => pair.Record).Where(record => !free.Contains(record))).ToList();
        for (var i = 0; i < records.Count; i++)
        {
            var slot = GetOrCreateElement(i);
            slot.Init(records[i], _model, _onSlotClicked, _sourceNode, _isLocked);
            slot.ToggleSelection(clicked.ContainsKey(records[i].Guid));
        }
    }

    public void UpdateStates()
    {
        for (var i = 0; i < _viewDTOs.Count; i++)
            Elements[i].UpdateSelectionState();
    }

    public Dictionary<Guid, IReadOnlyList<WashingMachineType>> GetAllSelected()
    {
        Dictionary<Guid, IReadOnlyList<WashingMachineType>> selected = [];
        foreach (var slot in Elements.Take(_viewDTOs.Count).Where(static slot => slot.IsClicked))
            selected.TryAdd(slot.ViewDTO.Guid, slot.ViewDTO.MachineTypes);
        return selected;
    }
}
