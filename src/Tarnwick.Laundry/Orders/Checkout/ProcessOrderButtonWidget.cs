/*
 * Switches a button between three looks. SetState stores the state, makes the button pressable or
 * not and calls UpdateView, which turns on the object for that state and turns the other two off.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>A confirm button that tells whether pressing it now confirms fully, in part, or not at all.</summary>
public sealed class ProcessOrderButtonWidget : Component
{
    public required SceneObject NormalState { get; init; }
    public required SceneObject DisabledState { get; init; }
    public required SceneObject PartialState { get; init; }
    public required ButtonBehavior Behavior { get; init; }

    /// <summary>
    /// The starting value alone touches no object; the look follows once SetState or UpdateView
    /// runs.
    /// </summary>
    public ProcessOrderButtonState State { get; private set; } = ProcessOrderButtonState.Normal;

    public void SetState(ProcessOrderButtonState state)
    {
        State = state;
        // Partial stays pressable; only Disabled blocks the button.
        Behavior.SetInteractive(state != ProcessOrderButtonState.Disabled);
        UpdateView();
    }

    public void UpdateView()
    {
        NormalState.SetActive(State == ProcessOrderButtonState.Normal);
        DisabledState.SetActive(State == ProcessOrderButtonState.Disabled);
        PartialState.SetActive(State == ProcessOrderButtonState.Partial);
    }
}
