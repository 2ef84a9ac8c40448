/*
 * Holds the click state and the looks that checkout slots share, and leaves the content to its
 * subclasses. Init stores the data, caches the looks and then draws, in that order, since SetState
 * finds its look in the cache. A click flips IsClicked, lets UpdateState choose the look and then
 * reports through InvokeClick. Subclasses override UpdateState for their own rules and may clear
 * the click there.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>A checkout slot that toggles when clicked or submitted, and wears the look of its state.</summary>
public abstract class SelfServiceItemSlot<T> : Component
{
    private readonly Dictionary<StateType, ViewState> _states = [];
    private Action<bool, ItemConfig>? _onSlotClicked;

    public bool IsClicked { get; private set; }

    /// <summary>Each state at most once.</summary>
    public required IReadOnlyList<ViewState> ViewStates { get; init; }

    public required Image Background { get; init; }

    /// <summary>Takes the clicks, and with them the press animation and the hover sound.</summary>
    public required ButtonBehavior Button { get; init; }

    public StateType CurrentState { get; private set; }

    public ISoundNode? SourceNode { get; private set; }

    public T ViewDTO { get; private set; } = default!;

    protected LaundryOrderCheckoutModel? Model { get; private set; }

    protected bool IsLocked { get; private set; }

    /// <summary>
    /// IsClicked is not reset here, so a reused slot keeps its old click until ToggleSelection or
    /// an UpdateState override changes it.
    /// </summary>
    public virtual void Init(
        T viewDTO, LaundryOrderCheckoutModel? model, Action<bool, ItemConfig>? onClick, ISoundNode? sourceNode, bool isLocked)
    {
        (Model, ViewDTO, _onSlotClicked, SourceNode, IsLocked) = (model, viewDTO, onClick, sourceNode, isLocked);
        Button.Init(OnClick);
        CacheStates();
        UpdateVisual();
        UpdateState();
    }

    /// <summary>
    /// Sets the selection from code: the look follows, but no callback runs, so a group can restore
    /// picks without reporting them as clicks.
    /// </summary>
    public void ToggleSelection(bool isSelected)
    {
        IsClicked = isSelected;
        UpdateState();
    }

    /// <summary>Sets the click state alone: no look, no callback.</summary>
    public void OnClicked(bool isClicked) => IsClicked = isClicked;

    public void OnClick()
    {
        // A state that has no look in the list does not block the click; only a look that forbids
        // interaction does.
        if (IsLocked || (_states.TryGetValue(CurrentState, out var look) && !look.CanInteract))
            return;

        IsClicked = !IsClicked;
        // Runs before the callback because an override may refuse the click: if it sets IsClicked
        // back to false, the callback gets false.
        UpdateState();
        InvokeClick();
    }

    public abstract ItemConfig GetConfig();

    public abstract void UpdateVisual();

    public virtual void UpdateState() => SetState(IsClicked ? StateType.SELECTED : StateType.DEFAULT);

    public void SetState(StateType stateType)
    {
        CurrentState = stateType;
        // All looks are switched off first, so that no part of the previous one stays on under the
        // new one.
        foreach (var state in _states.Values)
            state.DisableState();
        // The state is recorded even without a look for it; the background and the button's
        // interactivity are then not set anew.
        if (!_states.TryGetValue(stateType, out var look))
            return;

        look.ApplyState(Background);
        // A locked slot stays unpressable even in a look that allows clicks.
        Button.SetInteractive(look.CanInteract && !IsLocked);
    }

    protected virtual void InvokeClick() => _onSlotClicked?.Invoke(IsClicked, GetConfig());

    private void CacheStates()
    {
        // Init can run many times on one slot, and Add throws on a state already present, so the
        // old entries must go first.
        _states.Clear();
        foreach (var state in ViewStates)
            _states.Add(state.StateType, state);
    }
}
