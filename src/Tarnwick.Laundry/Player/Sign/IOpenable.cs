namespace Tarnwick.Laundry.Player.Sign;

/// <summary>Something that an open and closed sign stands for.</summary>
public interface IOpenable
{
    event Action<bool>? OnToggledEvent;

    bool IsAvailableToggle { get; }

    bool IsOpen { get; }

    void ToggleState();

    void SaveState();
}
