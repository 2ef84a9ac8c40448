using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc.Quenbar;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>What kind of working place a key holds.</summary>
internal static class WorkPlaces
{
    /// <summary>The piece of litter that the key holds, if it holds one.</summary>
    public static TrashObject? GetTrash(this Blackboard blackboard, string key) => blackboard.Get(key) as TrashObject;

    /// <summary>The device that the key holds as a working place, if it holds one that can be repaired.</summary>
    public static IRepairable? GetRepairable(this Blackboard blackboard, string key) =>
        blackboard.Get(key) is IWorkingPlace and IRepairable repairable ? repairable : null;
}
