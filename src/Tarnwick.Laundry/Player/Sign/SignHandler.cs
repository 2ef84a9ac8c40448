using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;

namespace Tarnwick.Laundry.Player.Sign;

/// <summary>Whether the laundry is open for customers.</summary>
public sealed class SignHandler(ILaundryDataHandler laundryDataHandler) : IOpenable
{
    public event Action<bool>? OnToggledEvent;

    public bool IsAvailableToggle => true;

    /// <summary>Setting it tells nobody.</summary>
    public bool IsOpen { get; set; }

    public bool GetIsOpen() => IsOpen;

    public void ToggleState() => ToggleState(!IsOpen);

    /// <summary>Announces the state even if it has not changed. Nothing is saved.</summary>
    public void ToggleState(bool isOpen)
    {
        IsOpen = isOpen;
        OnToggledEvent?.Invoke(isOpen);
    }

    public void SaveState() => laundryDataHandler.SetSignState(IsOpen);

    public void RestoreState() => ToggleState(laundryDataHandler.GetSignState());
}
