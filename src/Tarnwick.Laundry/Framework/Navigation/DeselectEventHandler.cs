/*
 * Turns the loss of focus into a plain event that other code can subscribe to; gaining focus does
 * nothing.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Framework.Navigation;

public sealed class DeselectEventHandler : Component, ISelectionTarget
{
    public event Action? OnDeselectEvent;

    void ISelectionTarget.OnSelected()
    {
    }

    void ISelectionTarget.OnDeselected() => OnDeselectEvent?.Invoke();
}
