/*
 * Stands for a whole stack of equal machines while showing just one of them. SelectFirst picks the
 * machine to offer, writes the count and binds the inherited slot to that record. A click or the
 * deselect button reports to the callback, and SelectFirst then runs again, because the callback
 * may have changed what is chosen. The slot does not record the choice itself: it asks _checkExist
 * each time, so that check must already reflect a change when the callback returns.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>All the laundry's machines of one model, offering the best free one; a click always asks to add it.</summary>
public sealed class WashingMachineStackItemSlot : WashingMachineItemSlot
{
    private Action<bool, IMachineViewDTO>? _onClick;
    /// <summary>
    /// Answers whether a machine is already chosen; availability, the count and the deselect button
    /// all rest on it.
    /// </summary>
    private Func<IMachineViewDTO, bool> _checkExist = static _ => false;
    private bool _locked;
    private IMachineViewDTO? _first;
    private WashingMachineSelectionState _selectionState;

    public required SceneObject RightSelectionBackground { get; init; }
    public required SceneObject WrongSelectionBackground { get; init; }
    public required SceneObject FitsPerfectlyIcon { get; init; }
    public required Label AmountInStack { get; init; }
    public required ButtonBehavior DeselectButton { get; init; }

    public IReadOnlyList<IMachineViewDTO> Collection { get; private set; } = [];

    public WashingMachineSelectionState SelectionState
    {
        get => _selectionState;
        set
        {
            // At most one background is on after this; None turns both off.
            _selectionState = value;
            RightSelectionBackground.SetActive(value == WashingMachineSelectionState.SelectedRight);
            WrongSelectionBackground.SetActive(value == WashingMachineSelectionState.SelectedWrong);
        }
    }

    /// <summary>The machine it shows and offers.</summary>
    public IMachineViewDTO? First => _first;

    public void Init(
        List<IMachineViewDTO> machines, Action<bool, IMachineViewDTO>? onClick, Func<IMachineViewDTO, bool> checkExist,
        ISoundNode? sourceNode, bool isLocked)
    {
        (Collection, _onClick, _checkExist, _locked) = (machines, onClick, checkExist, isLocked);
        DeselectButton.Init(OnClickDeselect);
        // Must be set before SelectFirst, which passes it on to the inherited Init.
        SourceNodeForInit = sourceNode;
        SelectFirst();
    }

    /// <summary>
    /// Takes the first available machine in list order, else the last one, so that a fully busy
    /// stack still has something to show. With the first of three in use and the second free it
    /// gives the second; an empty stack gives null.
    /// </summary>
    public IMachineViewDTO? GetFirst() =>
        Collection.FirstOrDefault(IsAvailable) ?? (Collection.Count > 0 ? Collection[^1] : null);

    public IMachineViewDTO? GetExist() => Collection.FirstOrDefault(_checkExist);

    /// <summary>Broken machines count: they are not in use, and can still be chosen.</summary>
    public int GetAvailableAmount() => Collection.Count(IsAvailable);

    public bool AnyExist() => Collection.Any(_checkExist);

    public void SelectFirst()
    {
        // GetFirst returns null only for an empty collection, so this check is what lets the next
        // line rule null out.
        if (Collection.Count == 0)
            return;

        _first = GetFirst()!;
        // Machines in use, reserved or already chosen are left out: of 4 machines with 1 in use
        // and 1 chosen, it reads 2/4.
        AmountInStack.Text = $"{GetAvailableAmount()}/{Collection.Count}";
        // The inherited model and callback stay null: this class reports through its own callback,
        // which carries the record and not just its configuration.
        Init(_first, null, null, SourceNodeForInit, _locked);
        UpdateVisual();
        UpdateState();
    }

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        DeselectButton.Owner.SetActive(AnyExist());
    }

    public override void UpdateState()
    {
        // While any machine of the stack is available, the inherited rules judge the shown one;
        // with none left, the stack is unavailable whatever the shown machine's state.
        if (GetAvailableAmount() > 0)
        {
            base.UpdateState();
            return;
        }

        SetState(StateType.NON_AVAILABLE);
        OnClicked(false);
    }

    public void SetFitsPerfectly(bool fits) => FitsPerfectlyIcon.SetActive(fits);

    /// <summary>
    /// Replaces the inherited callback and passes true whatever IsClicked has become, so a second
    /// click asks for a second machine and does not undo the first.
    /// </summary>
    protected override void InvokeClick()
    {
        if (_first is not null)
            _onClick?.Invoke(true, _first);
        // The offered machine may just have been chosen, so the next available one takes its
        // place.
        SelectFirst();
    }

    private ISoundNode? SourceNodeForInit { get; set; }

    private bool IsAvailable(IMachineViewDTO machine) => !machine.IsUsing && !machine.IsReserved && !_checkExist(machine);

    private void OnClickDeselect()
    {
        // Gives back the first chosen machine in list order, which need not be the one chosen
        // last.
        if (GetExist() is { } chosen)
            _onClick?.Invoke(false, chosen);
        SelectFirst();
    }
}
