namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>A washer or dryer as its sounds follow it.</summary>
public interface IWashingCycleView
{
    event Action? OnStartWashing;

    event Action? OnEndWashing;

    event Action<bool>? OnOpenToggledEvent;

    /// <summary>Raised at every change of durability, with whether the machine is broken.</summary>
    event Action<bool>? OnBrokenEvent;
}
