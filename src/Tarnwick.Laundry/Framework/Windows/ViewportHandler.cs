/*
 * Keeps the registered windows by class and the open ones as a stack, and follows them through
 * their events. Show and Hide only ask the window; the stack changes when it reports that an
 * opening has started or a closing has ended. HideTop is the exception and unstacks at once. After
 * each change, interaction goes to the top window, or to the permanent ones if the stack is empty.
 */
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Framework.Windows;

public sealed class ViewportHandler(UiFocus focus) : IViewportHandler, IDisposable
{
    private readonly OrderedDictionary<Type, Window> _registeredWindows = [];

    // The last is on top.
    private readonly List<Window> _activeWindows = [];

    public event Action<IWindow>? OnWindowStartShow;
    public event Action<IWindow>? OnWindowShow;
    public event Action<IWindow>? OnWindowHide;

    public int ActiveWindowAmount => _activeWindows.Count;

    private Window? Top => _activeWindows is [.., var top] ? top : null;

    public void Register(Window window)
    {
        if (!_registeredWindows.TryAdd(window.GetType(), window))
            throw new InvalidOperationException($"Window of type {window.GetType().Name} is already registered.");

        if (window is not IPermanentWindow)
            window.HideImmediate();
        // Subscribed after HideImmediate, whose OnHided would otherwise be announced as a real
        // closing. OnWindowShown goes first, because the window must be on the stack before
        // OnWindowStartOpening picks the interactable one.
        window.OnOpenStartedEvent += OnWindowShown;
        window.OnOpenStartedEvent += OnWindowStartOpening;
        window.OnShowed += OnWindowOpened;
        window.OnHided += OnWindowHidden;
    }

    public void Unregister(Window window)
    {
        if (!_registeredWindows.Remove(window.GetType()))
            return;

        window.OnOpenStartedEvent -= OnWindowShown;
        window.OnOpenStartedEvent -= OnWindowStartOpening;
        window.OnShowed -= OnWindowOpened;
        window.OnHided -= OnWindowHidden;
    }

    public void Init()
    {
        foreach (var window in _registeredWindows.Values)
            window.Init();
    }

    public T? GetWindow<T>()
        where T : Window => _registeredWindows.TryGetValue(typeof(T), out var window) ? (T)window : null;

    public void Show<T>()
        where T : Window => GetWindow<T>()?.Show();

    public void Hide<T>()
        where T : Window => GetWindow<T>()?.Hide();

    public void HideTop()
    {
        if (Top is not { } top)
            return;

        // Hide ignores a window whose alpha is not yet 1, so an unfinished opening is completed
        // first.
        top.FinishOpening();
        top.Hide();
        // Unstacking here lets the loop in HideAll end without waiting for animations. The same
        // handler runs again when the closing ends, and then finds nothing to remove.
        OnWindowHidden(top);
    }

    public void HideAll()
    {
        while (Top is not null)
            HideTop();
    }

    /// <summary>
    /// Show does not ask this, so callers must.
    /// </summary>
    public bool CanBeShown(IWindow window) => Top is not { } top || (top != window && top is not ISingleWindow);

    public bool IsPausedByAnother(IWindow window) => _activeWindows.Exists(each => each != window && each is IPausingWindow);

    public void Dispose()
    {
        _activeWindows.Clear();
        _registeredWindows.Clear();
    }

    private void OnWindowShown(IWindow window)
    {
        if (window is not Window opened || _activeWindows.Contains(opened))
            return;

        if (opened is not IPermanentWindow)
            _activeWindows.Add(opened);
        OnWindowShow?.Invoke(opened);
    }

    private void OnWindowStartOpening(IWindow window)
    {
        UpdateActiveWindowInteractable();
        OnWindowStartShow?.Invoke(window);
    }

    // Another window may have been opened over it in the meantime.
    private void OnWindowOpened(IWindow window)
    {
        // ShowAfterDelay has just made the window interactable, which is taken back here if it is
        // covered. Windows off the stack, such as permanent ones, are left alone.
        if (window is Window opened && opened != Top && _activeWindows.Contains(opened))
            opened.ToggleInteractable(false);
    }

    private void OnWindowHidden(IWindow window)
    {
        if (window is not Window closed)
            return;

        _activeWindows.Remove(closed);
        UpdateActiveWindowInteractable();
        OnWindowHide?.Invoke(closed);
    }

    private void UpdateActiveWindowInteractable()
    {
        foreach (var window in _registeredWindows.Values)
        {
            // With A below B on the stack, B alone gets true; once both are gone, the permanent
            // windows do.
            var isInteractable = Top is null ? window is IPermanentWindow : window == Top;
            window.ToggleInteractable(isInteractable);
            if (isInteractable)
                focus.Select(null);
        }
    }
}
