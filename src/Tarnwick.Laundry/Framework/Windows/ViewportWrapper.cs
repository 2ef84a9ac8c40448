/*
 * Turns key presses into closing windows or toggling the pause, and relays pause changes to the
 * pause menu. The pause key tries three things in order and stops at the first that applies:
 * dismiss the focused list, close the top window, toggle the pause. The pause state lives behind
 * IPauseHandler and IPauseToggler; when the handler reports a change, OnPauseWithPopup clears the
 * windows if needed and raises OnPauseToggledEvent. While a scene loads, the SYSTEM input map is
 * disabled.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>What the pause key and the back key do. Each closes an open drop-down list before it closes a window.</summary>
public sealed class ViewportWrapper : IViewportWrapper, IDisposable
{
    private readonly IPauseHandler _pauseHandler;
    private readonly IPauseToggler _pauseToggler;
    private readonly IViewportHandler _viewportHandler;
    private readonly IInputContextHandler _contextHandler;
    private readonly ILoadingHandler _loadingHandler;
    private readonly UiFocus _focus;
    private readonly ViewportInputBinding _inputBinding;
    /// <summary>
    /// A set, not a count: an owner that registers twice is released by one UnRegisterBlocker, and
    /// pausing needs the set to be empty.
    /// </summary>
    private readonly HashSet<object> _pauseBlockers = [];

    public ViewportWrapper(
        IPauseHandler pauseHandler, IPauseToggler pauseToggler, IViewportHandler viewportHandler,
        IInputContextHandler contextHandler, IInputBinder inputBinder, ILoadingHandler loadingHandler, UiFocus focus)
    {
        (_pauseHandler, _pauseToggler, _viewportHandler) = (pauseHandler, pauseToggler, viewportHandler);
        (_contextHandler, _loadingHandler, _focus) = (contextHandler, loadingHandler, focus);
        _inputBinding = inputBinder.GetBindingInstance<ViewportInputBinding>();

        pauseHandler.OnPauseWithPopup += OnPauseWithPopup;
        _inputBinding.PauseCommand.OnPerformedEvent += OnPausePerformedEvent;
        _inputBinding.CancelCommand.OnPerformedEvent += OnCancelPerformedEvent;
        loadingHandler.OnStartedEvent += DenyPauseOnLoadScreen;
        loadingHandler.OnCompletedEvent += AllowPauseOnLoadScreen;

        // A pause in a scene's very first frame would stop the clock that the switch runs on.
        if (loadingHandler.IsLoading)
            DenyPauseOnLoadScreen();
    }

    public event Action<bool>? OnPauseToggledEvent;

    public void RegisterBlocker(object owner) => _pauseBlockers.Add(owner);

    public void UnRegisterBlocker(object owner) => _pauseBlockers.Remove(owner);

    public void DisablePause()
    {
        // Called directly, so listeners are told to close even if the game was not paused.
        OnPauseWithPopup(false);
        _pauseToggler.TogglePauseState(false);
    }

    public void Dispose()
    {
        // Undoes each subscription of the constructor, since these sources are passed in and may
        // outlive this object.
        _pauseHandler.OnPauseWithPopup -= OnPauseWithPopup;
        _inputBinding.PauseCommand.OnPerformedEvent -= OnPausePerformedEvent;
        _inputBinding.CancelCommand.OnPerformedEvent -= OnCancelPerformedEvent;
        _loadingHandler.OnStartedEvent -= DenyPauseOnLoadScreen;
        _loadingHandler.OnCompletedEvent -= AllowPauseOnLoadScreen;
    }

    private void OnPausePerformedEvent()
    {
        if (_focus.TryDismiss())
            return;

        // With two windows open and the game not paused afterwards, the first press closes the
        // upper one, the second closes the lower one and restores the input context, and the third
        // pauses if nothing blocks it.
        if (_viewportHandler.ActiveWindowAmount > 0)
            LeaveTopWindow();
        else if (IsCanUsePause())
            _pauseToggler.TogglePauseState(!_pauseHandler.IsPaused);
    }

    private void OnCancelPerformedEvent()
    {
        // Unlike the pause key, this leaves the pause state and the input context alone, even when
        // the last window closes.
        if (!_focus.TryDismiss())
            HideTop();
    }

    private bool IsCanUsePause() => _pauseBlockers.Count == 0;

    private void LeaveTopWindow()
    {
        HideTop();
        // HideTop unstacks at once, so the closing window is no longer counted although its
        // animation may still run.
        if (_viewportHandler.ActiveWindowAmount > 0)
            return;

        _pauseToggler.ImmediateTogglePauseState(false);
        _contextHandler.SetPreviousContext();
    }

    private void HideTop()
    {
        Log.Info($"{_viewportHandler.ActiveWindowAmount > 0}");
        _viewportHandler.HideTop();
    }

    private void OnPauseWithPopup(bool isPaused)
    {
        // Must come before the event: if a listener opens a window in answer, HideAll would close
        // that one too.
        if (isPaused)
            _viewportHandler.HideAll();
        OnPauseToggledEvent?.Invoke(isPaused);
    }

    /// <summary>
    /// Acts on the whole map, not just the pause command, and does nothing if there is no such map.
    /// </summary>
    private void DenyPauseOnLoadScreen() => _contextHandler.GetInputActionMap(InputContextType.SYSTEM)?.Disable();

    private void AllowPauseOnLoadScreen() => _contextHandler.GetInputActionMap(InputContextType.SYSTEM)?.Enable();
}
