namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>The scene's windows, and the stack of those that are open. Only the top one is interactable.</summary>
public interface IViewportHandler
{
    /// <summary>Raised as any opening starts, once the selection has been cleared.</summary>
    event Action<IWindow>? OnWindowStartShow;

    /// <summary>Raised just before, unless the window was on the stack already.</summary>
    event Action<IWindow>? OnWindowShow;

    /// <summary>Raised when a closing ends, and for <see cref="HideTop"/> and <see cref="HideAll"/> also as it starts.</summary>
    event Action<IWindow>? OnWindowHide;

    int ActiveWindowAmount { get; }

    /// <summary>The window of exactly that class.</summary>
    T? GetWindow<T>()
        where T : Window;

    void HideAll();

    /// <summary>Closes the top window and takes it off the stack at once.</summary>
    void HideTop();

    void Hide<T>()
        where T : Window;

    void Show<T>()
        where T : Window;

    void Init();

    bool CanBeShown(IWindow window);

    /// <summary>Whether the stack holds an <see cref="IPausingWindow"/> other than this one.</summary>
    bool IsPausedByAnother(IWindow window);
}
