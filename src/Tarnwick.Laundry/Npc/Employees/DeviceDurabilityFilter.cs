using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>Passes the machines worn down to a share of their durability or below; nothing else.</summary>
public sealed class DeviceDurabilityFilter(float minRepairPercent) : IWorkingPlaceFilter
{
    public float MinRepairPercent { get; } = minRepairPercent;

    public bool Validate(IWorkingPlace place) => place is IRepairable repairable && repairable.DurabilityPercent <= MinRepairPercent;
}
