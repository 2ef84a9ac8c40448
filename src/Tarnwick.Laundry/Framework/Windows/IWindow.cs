namespace Tarnwick.Laundry.Framework.Windows;

public interface IWindow
{
    event Action<IWindow>? OnOpenStartedEvent;

    /// <summary>Raised when an opening has finished.</summary>
    event Action<IWindow>? OnShowed;

    /// <summary>Raised when a closing has finished.</summary>
    event Action<IWindow>? OnHided;

    void ToggleInteractable(bool interactable);
}
