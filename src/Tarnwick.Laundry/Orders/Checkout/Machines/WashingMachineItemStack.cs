/*
 * Fills one stack slot for each model in the sorted collection and keeps the slots findable by
 * model id. Init stores what the slots need, sizes the group and calls UpdateContent, which binds
 * the slots and rebuilds the id map. UpdateSelected compares each stack with the model's chosen
 * machines and with the order, then sets its right or wrong mark and its hints. It does not listen
 * for changes itself, so it has to be called after the choice or the order changes.
 */
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>The machine picker: one stack for each washing-machine model of the laundry.</summary>
public sealed class WashingMachineItemStack : ElementGroup<WashingMachineStackItemSlot>
{
    /// <summary>
    /// Slots by model id, rebuilt whenever the content is, so a model that left the collection can
    /// no longer be found.
    /// </summary>
    private readonly Dictionary<int, WashingMachineStackItemSlot> _slots = [];
    private WashingMachineCollection? _collection;
    private Action<bool, IMachineViewDTO>? _onSlotClicked;
    /// <summary>
    /// Until Init supplies the real check, no machine counts as chosen.
    /// </summary>
    private Func<IMachineViewDTO, bool> _checkExist = static _ => false;
    private bool _isLocked;
    private ISoundNode? _sourceNode;
    private LaundryOrderCheckoutModel? _model;

    public void Init(
        WashingMachineCollection collection, Action<bool, IMachineViewDTO>? onSlotClicked, Func<IMachineViewDTO, bool> checkExist,
        bool isLocked, ISoundNode? sourceNode, LaundryOrderCheckoutModel model)
    {
        (_collection, _onSlotClicked, _checkExist, _isLocked, _sourceNode, _model) =
            (collection, onSlotClicked, checkExist, isLocked, sourceNode, model);
        _slots.Clear();
        Init(collection.Sorted.Count());
        UpdateContent();
    }

    public override void UpdateContent()
    {
        _slots.Clear();
        var i = 0;
        // Before Init there is no collection, and the loop has nothing to do.
        foreach (var (id, machines) in _collection?.Sorted ?? [])
        {
            var slot = GetOrCreateElement(i++);
            slot.Init(machines, _onSlotClicked, _checkExist, _sourceNode, _isLocked);
            _slots[id] = slot;
        }
    }

    public bool TryGetBy(int id, out WashingMachineStackItemSlot? slot) => _slots.TryGetValue(id, out slot);

    /// <summary>
    /// Clears the click state and look only; the chosen machines themselves stay in the panel and
    /// the model.
    /// </summary>
    public void DeselectAll()
    {
        foreach (var slot in _slots.Values)
            slot.ToggleSelection(false);
    }

    /// <summary>Marks each model as chosen rightly or wrongly, and shows which programmes an uncovered entry still wants.</summary>
    public void UpdateSelected()
    {
        if (_model is null)
            return;

        var chosen = _model.SelectedMachines.Count;
        // With no current order nothing is wanted, so the comparison below hides the hints.
        var wanted = _model.CurrentOrder?.WashingMachineOrders.Count ?? 0;
        foreach (var slot in _slots.Values)
        {
            slot.SelectionState = WashingMachineSelectionState.None;
            if (slot.GetAvailableAmount() == 0)
                continue;

            // The chosen machines that came from this stack, matched by reference to the very
            // records it holds.
            var held = _model.SelectedMachines.Values
                .Where(model => slot.Collection.Any(record => ReferenceEquals(record, model.SelectedMachineView))).ToList();
            if (held.Count > 0)
            {
                // One misfit marks the whole model wrong: two machines chosen from it, one fitting
                // and one not, give SelectedWrong.
                slot.SelectionState = held.TrueForAll(static model => model.FitsPerfectly)
                    ? WashingMachineSelectionState.SelectedRight
                    : WashingMachineSelectionState.SelectedWrong;
            }

            var fitting = slot.First is { } first ? _model.FindWashingMachinesThatFitsPerfectly(first) : [];
            // Hints help only while a place is open. With 2 wanted and 2 chosen they are cleared
            // even if this model would fit another entry.
            if (chosen >= wanted || fitting.Count == 0)
            {
                slot.SetFitsPerfectly(false);
                slot.SetCharacteristicsSelected([]);
                continue;
            }

            slot.SetFitsPerfectly(true);
            // The programmes of all fitting entries are joined, so one wanted by two entries
            // appears twice in the list.
            slot.SetCharacteristicsSelected([.. fitting.SelectMany(static entry => entry.MachinesTypes)]);
        }
    }
}
