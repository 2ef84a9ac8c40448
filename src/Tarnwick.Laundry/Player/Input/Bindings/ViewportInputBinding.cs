/*
 * Builds the pause, tablet and cancel commands on the System map, and a fourth command for the
 * SwitchTool key. That fourth one is not exposed: its three events are passed on through this
 * class's own events, so listeners subscribe here.
 */
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings;

/// <summary>The keys that work in every context. Its own events tell of the tool selector's key.</summary>
public sealed class ViewportInputBinding : InputActionBinding
{
    public ViewportInputBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController)
    {
        var system = contextHandler.InputActions.System;
        PauseCommand = CommandOn(system.Pause, TipPlacement.RIGHT_BOTTOM);
        TabletCommand = CommandOn(system.Tablet, TipPlacement.RIGHT_BOTTOM);
        CancelCommand = CommandOn(system.Cancel, TipPlacement.NONE);

        var selectTool = CommandOn(system.SwitchTool, TipPlacement.RIGHT_BOTTOM);
        // The context is read when the key performs, not when it is wired. In BUILDING, or before
        // any context is set, listeners get true; in VIEWPORT they get false.
        selectTool.OnPerformedEvent += () =>
            OnSelectToolPerformedEvent?.Invoke(ContextHandler.Context != InputContextType.VIEWPORT);
        selectTool.OnStartedEvent += () => OnPressed?.Invoke();
        selectTool.OnCanceledEvent += () => OnCanceled?.Invoke();
    }

    public event Action<bool>? OnSelectToolPerformedEvent;
    public event Action? OnPressed;
    public event Action? OnCanceled;

    public InputCommand PauseCommand { get; }
    public InputCommand TabletCommand { get; }
    public InputCommand CancelCommand { get; }
}
