/*
 * Names the kinds of step in a visit; the executor looks up a task's tree by its kind.
 */
namespace Tarnwick.Laundry.Npc.Customers.Tasks;

public enum NPCClientTaskType
{
    /// <summary>
    /// The value of an enum field that was not set, being 0.
    /// </summary>
    Unknown = 0,
    GoToLaundry = 1,
    EnterQueue = 2,
    WaitInQueue = 3,
    WaitForFreeMachines = 4,
    LeaveLaundry = 5,
    HandleOrder = 6,
    GrabConsumables = 7,
    LoadWashingMachines = 8,
    WaitForAllMachines = 9,
    ReleaseWashingMachines = 10,
    LoadDryers = 11,
    WaitForAllDryers = 12,
    ReleaseDryers = 13,
    HandleIroningBoards = 14,
}

/// <summary>One step of a customer's visit.</summary>
public interface INPCClientTask
{
    NPCClientTaskType TaskType { get; }
}
