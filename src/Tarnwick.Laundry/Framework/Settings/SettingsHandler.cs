/*
 * Tracks whether the settings are open and tells subscribers when they are opened or closed.
 */
namespace Tarnwick.Laundry.Framework.Settings;

public sealed class SettingsHandler : ISettingsHandler
{
    public event Action<bool>? OnSettingsToggledEvent;

    public bool IsOpen { get; private set; }

    public void OpenSettings() => ToggleSettings(true);

    public void CloseSettings() => ToggleSettings(false);

    /// <summary>
    /// For callers that must correct the flag without setting off the subscribers.
    /// </summary>
    public void ToggleSettingWithoutNotificate(bool isOpen) => IsOpen = isOpen;

    private void ToggleSettings(bool isOpen)
    {
        // Set before the event, so a subscriber that reads IsOpen sees the new state.
        IsOpen = isOpen;
        OnSettingsToggledEvent?.Invoke(isOpen);
    }
}
