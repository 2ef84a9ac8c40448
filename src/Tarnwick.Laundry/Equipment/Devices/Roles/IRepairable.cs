namespace Tarnwick.Laundry.Equipment.Devices.Roles;

public interface IRepairable
{
    /// <summary>Raised after each step of a repair.</summary>
    event Action? OnRepaired;

    bool IsMaxDurability { get; }

    /// <summary>From 0 to 1.</summary>
    float DurabilityPercent { get; }

    /// <summary>One step of a repair. Nothing happens to what needs none.</summary>
    void TryRepair(float value, Action? onSuccess = null);
}
