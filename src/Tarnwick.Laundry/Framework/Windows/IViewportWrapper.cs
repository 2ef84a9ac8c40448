namespace Tarnwick.Laundry.Framework.Windows;

public interface IViewportWrapper
{
    /// <summary>Tells the pause menu to open or close.</summary>
    event Action<bool>? OnPauseToggledEvent;

    /// <summary>Keeps the pause key from pausing or resuming. It still closes windows.</summary>
    void RegisterBlocker(object owner);

    void UnRegisterBlocker(object owner);

    void DisablePause();
}
