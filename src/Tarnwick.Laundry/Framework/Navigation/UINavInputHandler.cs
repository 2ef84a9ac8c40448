using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>
/// The one way from a key to the interface. It keeps the focus on a usable control of the window on top, and lights it when
/// a window opens or comes back while the player works the keys, so that the highlight stands on what is shown.
/// </summary>
public sealed class UINavInputHandler : ITickable, IDisposable
{
    private const float ScrollSpeed = 0.1f;

    private readonly IViewportHandler _viewportHandler;
    private readonly UiFocus _focus;
    private readonly UserInput _input;
    private readonly UINavigation _actions = new();
    private readonly Dictionary<Window, Selectable> _lastSelectables = [];

    // The permanent menus, then the open windows up to the top one.
    private readonly List<Window> _windows = [];
    private Vector2 _heldDirection;

    // Whether a key or a button was used since the mouse or a finger last was.
    private bool _isLedByKeys = true;

    public UINavInputHandler(IViewportHandler viewportHandler, UiFocus focus, UserInput input)
    {
        (_viewportHandler, _focus, _input) = (viewportHandler, focus, input);
        _actions.Viewport.Navigate.Performed += OnNavigate;
        _actions.Viewport.Navigate.Canceled += _ => _heldDirection = Vector2.Zero;
        _actions.Viewport.Submit.Performed += _ => focus.Submit();
        viewportHandler.OnWindowStartShow += ActivateWindow;
        viewportHandler.OnWindowHide += ReleaseWindow;
        Enable();
    }

    /// <summary>Lets the keys work a window that is never opened, whenever it is showing and no other window is open.</summary>
    public void AddPermanentMenu(Window window) => _windows.Insert(0, window);

    public void Enable() => _actions.Enable();

    public void Disable() => _actions.Disable();

    /// <summary>Scrolls the list that the focus is in.</summary>
    public void Scroll(Vector2 push)
    {
        if (push.Length() >= 0.1f && _focus.Selected?.Owner.GetInParents<ScrollView>() is { } list)
            list.NormalizedPosition += push * ScrollSpeed;
    }

    public void Tick()
    {
        NoteDevices();
        var window = _windows.FindLast(static each => each is not IPermanentWindow || each.IsShowed);
        _focus.Scope = window?.Owner;
        if (window is null)
            return;

        // A window takes no focus until it has opened, so this is tried again each frame.
        if (_focus.Selected is null)
            _focus.Select(BestControlOf(window));
        if (_focus.Selected is { } selected)
            _lastSelectables[window] = selected;
    }

    public void Dispose()
    {
        _viewportHandler.OnWindowStartShow -= ActivateWindow;
        _viewportHandler.OnWindowHide -= ReleaseWindow;
        _actions.Dispose();
        _focus.Scope = null;
    }

    private void ActivateWindow(IWindow opening)
    {
        if (opening is not Window window || window is IPermanentWindow)
            return;

        _lastSelectables.Remove(window);
        if (!_windows.Contains(window))
            _windows.Add(window);
        LightForKeys();
    }

    private void ReleaseWindow(IWindow closed)
    {
        if (closed is Window window and not IPermanentWindow && _windows.Remove(window))
            LightForKeys();
    }

    private void LightForKeys()
    {
        NoteDevices();
        if (_isLedByKeys)
            _focus.Light();
    }

    private void NoteDevices()
    {
        var mouse = _input.Mouse;
        if (_input.Keyboard.WasAnyPressed || _input.Gamepad.WasAnyPressed)
            _isLedByKeys = true;
        else if (mouse.WasAnyPressed || mouse.Delta != Vector2.Zero || mouse.Wheel != 0f || _input.Touchscreen.Fingers.Count > 0)
            _isLedByKeys = false;
    }

    private Selectable? BestControlOf(Window window)
    {
        if (_lastSelectables.TryGetValue(window, out var last))
            return _focus.CanSelect(last) ? last : _focus.NearestTo(last.Rect.ScreenRect.Center);

        if (window is IOpeningFocus { OpeningFocus: { } opening } && _focus.CanSelect(opening))
            return opening;

        var first = window.Owner.Get<Navigatable>()?.First;
        return _focus.CanSelect(first) ? first : _focus.First();
    }

    private void OnNavigate(UserAction action)
    {
        // Only a key that has just gone down counts: rolling from one key to the next must not repeat the first.
        var (held, before) = (action.Value, _heldDirection);
        _heldDirection = held;
        if (held.Y != 0f && held.Y != before.Y)
            MoveSelection(held.Y > 0f ? Direction.Up : Direction.Down);
        else if (held.X != 0f && held.X != before.X)
            MoveSelection(held.X < 0f ? Direction.Left : Direction.Right);
    }

    private void MoveSelection(Direction direction)
    {
        if (_focus.Selected is not { } from)
            return;

        _focus.Move(direction);
        if (_focus.Selected is FocusStop)
            from.Select();
        Log.Info($"next {_focus.Selected != from}");
    }
}
