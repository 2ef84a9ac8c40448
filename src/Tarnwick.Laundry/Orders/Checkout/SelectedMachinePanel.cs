/*
 * Keeps which machine sits in which slot and passes each change on to the model, the listeners and
 * the slots. Add finds the first empty slot, tells the model, raises OnChangedEvent, stores the
 * machine and refreshes; the refreshed slot then calls OnAdd, which shows the picture and colours
 * the slot from the model. A click on a filled slot goes through OnRemove to Remove. _slotOrder
 * gives the order and _selected the contents, so a slot must be in both.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>The chosen machines: exactly as many slots as the order wants machines.</summary>
public sealed class SelectedMachinePanel : ElementGroup<SelectedItemSlot>
{
    private readonly List<SelectedItemSlot> _slotOrder = [];
    private readonly Dictionary<SelectedItemSlot, IMachineViewDTO?> _selected = [];
    /// <summary>
    /// Kept across Init, which builds the panel again at the last size set.
    /// </summary>
    private int _maxAmount = 3;
    private ISoundNode? _soundNode;
    private LaundryOrderCheckoutModel? _model;

    /// <summary>Carries whether a machine was added, and which. An added one is heard before its slot holds it.</summary>
    public event Action<bool, IMachineViewDTO>? OnChangedEvent;

    public event Action<SelectedItemSlot, IMachineViewDTO>? OnMachineAddedEvent;
    public event Action<SelectedItemSlot, IMachineViewDTO>? OnMachineRemovedEvent;

    public bool IsMax => Count() >= _maxAmount;

    public void Init(ISoundNode? soundNode, LaundryOrderCheckoutModel model)
    {
        // Both are cleared together, so that SetMaxAmount registers the slots afresh in element
        // order.
        _selected.Clear();
        _slotOrder.Clear();
        (_soundNode, _model) = (soundNode, model);
        SetMaxAmount(_maxAmount);
    }

    public void SetMaxAmount(int amount)
    {
        _maxAmount = amount;
        Init(amount);
        for (var i = 0; i < Elements.Count; i++)
        {
            var slot = Elements[i];
            // A slot already known keeps its place in the order and is not listed twice.
            if (!_selected.ContainsKey(slot))
                _slotOrder.Add(slot);
            // Resizing empties the slots, so machines chosen before it are lost from the panel,
            // and the model is not told.
            _selected[slot] = null;
        }

        UpdateContent();
    }

    public int Count() => _selected.Values.Count(static view => view is not null);

    /// <summary>The chosen machines' records, in slot order.</summary>
    public IReadOnlyList<IMachineViewDTO> GetSelectedViews() =>
        [.. _slotOrder.Select(slot => _selected[slot]).OfType<IMachineViewDTO>()];

    /// <summary>
    /// Compares references, so callers must pass the same record object that was added.
    /// </summary>
    public bool Exist(IMachineViewDTO arg) => _selected.Values.Any(view => ReferenceEquals(view, arg));

    public void Add(IMachineViewDTO view)
    {
        // A machine already held is ignored, and so is one more when the panel is full: with a
        // size of 2 and 2 held, Add does nothing.
        if (Exist(view) || IsMax)
            return;

        // Only the first _maxAmount slots may be filled, even if more are registered.
        var slot = _slotOrder.Take(_maxAmount).FirstOrDefault(each => _selected[each] is null);
        if (slot is null)
            return;

        // The model must know the machine before UpdateContent, because OnAdd reads its verdict
        // from there to colour the slot.
        _model?.SetWashingMachineSelected(slot, view);
        OnChangedEvent?.Invoke(true, view);
        _selected[slot] = view;
        UpdateContent();
    }

    public void Remove(IMachineViewDTO view)
    {
        var slot = _slotOrder.FirstOrDefault(each => ReferenceEquals(_selected[each], view));
        if (slot is null)
            return;

        _selected[slot] = null;
        _model?.RemoveWashingMachineSelected(slot);
        // The slot is already empty here, unlike on adding: after one of 3 machines is removed, a
        // handler that calls Count reads 2.
        OnChangedEvent?.Invoke(false, view);
        UpdateContent();
    }

    /// <summary>
    /// Empties the slots in one go, without the model call and the event that Remove makes for each
    /// machine.
    /// </summary>
    public void DeselectAll()
    {
        foreach (var slot in _slotOrder)
            _selected[slot] = null;
        UpdateContent();
    }

    public override void UpdateContent()
    {
        foreach (var slot in _slotOrder)
        {
            var view = _selected[slot];
            // The picture is cleared while the slot still holds its old machine, which is how the
            // slot knows to shrink the icon; the call below then takes the machine away.
            if (view is null)
                slot.Init(sprite: null);
            slot.Init(view, OnAdd, OnRemove, _soundNode);
        }
    }

    /// <summary>Each chosen machine's programmes, in slot order: the selection that the order is judged and confirmed with.</summary>
    public IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> GetAllSelected()
    {
        Dictionary<Guid, IReadOnlyList<WashingMachineType>> selected = [];
        foreach (var slot in _slotOrder)
        {
            // Empty slots are skipped, and if two machines shared a Guid the first in slot order
            // would count.
            if (_selected[slot] is { } view)
                selected.TryAdd(view.Guid, view.MachineTypes);
        }

        return selected;
    }

    /// <summary>The flight shows the new machine's icon when it lands; without one, the icon shows at once.</summary>
    private void OnAdd(SelectedItemSlot slot, IMachineViewDTO view)
    {
        if (OnMachineAddedEvent is { } added)
            added(slot, view);
        else
            slot.Preview();
        // Without a model, or without the slot in it, no mark is set.
        if (_model is not null && _model.SelectedMachines.TryGetValue(slot, out var model))
            slot.SetState(model.FitsPerfectly);
    }

    private void OnRemove(SelectedItemSlot slot, IMachineViewDTO view)
    {
        Remove(view);
        // Raised for a click on the slot alone; a direct call of Remove raises just
        // OnChangedEvent.
        OnMachineRemovedEvent?.Invoke(slot, view);
        slot.DisableStates();
    }
}
