namespace Tarnwick.Laundry.Framework.Settings;

/// <summary>Lets anything open the settings screen without knowing it.</summary>
public interface ISettingsHandler
{
    event Action<bool> OnSettingsToggledEvent;

    bool IsOpen { get; }

    void OpenSettings();

    void CloseSettings();

    void ToggleSettingWithoutNotificate(bool isOpen);
}
