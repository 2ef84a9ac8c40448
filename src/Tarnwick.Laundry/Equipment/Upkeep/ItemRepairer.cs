using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Equipment.Upkeep;

/// <summary>Repairs free of charge, as an employee does.</summary>
public sealed class ItemRepairer(int amount)
{
    /// <summary>The durability that one step restores.</summary>
    public int Amount { get; } = amount;

    public void Repair(IRepairable repairable, int? overrideAmount = null, Action? onSuccessCallback = null) =>
        ItemRepairUtility.Repair(repairable, overrideAmount ?? Amount, onSuccessCallback);
}
