/*
 * Names the entries through which strategies and tree nodes share data without referring to each
 * other. Each constant's text equals its name, and a changed text must also change wherever the
 * key is spelled out.
 */
namespace Tarnwick.Laundry.Npc.Creation;

/// <summary>The blackboard keys that the creation strategies write, and the game's tree nodes read.</summary>
public static class NPCKeys
{
    /// <summary>
    /// These six are written for every NPC, before the strategy's own keys; ReturnToPool holds an
    /// Action.
    /// </summary>
    public const string Movementable = "Movementable";
    public const string Animable = "Animable";
    public const string Waiter = "Waiter";
    public const string NPCEquipment = "NPCEquipment";
    public const string SpawnPoint = "SpawnPoint";
    public const string ReturnToPool = "ReturnToPool";

    /// <summary>
    /// Written for every employee; the four entries from CanWorkAction on hold a Func&lt;bool&gt;,
    /// to be called for the current answer.
    /// </summary>
    public const string Employee = "Employee";
    public const string ExitPoint = "ExitPoint";
    public const string CanWorkAction = "CanWorkAction";
    public const string CanWaitingAction = "CanWaitingAction";
    public const string CanLeaveAction = "CanLeaveAction";
    public const string IsHired = "IsHired";

    /// <summary>
    /// Both are written by the cashier, cleaner and repairer strategies, each with its own
    /// producer.
    /// </summary>
    public const string Laundry = "Laundry";
    public const string EmployeePointProducer = "EmployeePointProducer";

    public const string AutoOrderProcessor = "AutoOrderProcessor";
    public const string OrderProcessor = "OrderProcessor";
    public const string MistakeChance = "MistakeChance";
    public const string ServiceWait = "ServiceWait";
    public const string WaitPlayerService = "WaitPlayerService";
    public const string HasPoint = "HasPoint";
    public const string CustomersToServe = "CustomersToServe";

    /// <summary>
    /// From here to WorkingPlaceFilter, only the repairer strategy writes.
    /// </summary>
    public const string ItemRepairer = "ItemRepairer";
    public const string DurabilityPercent = "DurabilityPercent";
    public const string RepairTime = "RepairTime";
    public const string WorkingPlaceFilter = "WorkingPlaceFilter";

    public const string TrashHandler = "TrashHandler";
    public const string ClearTime = "ClearTime";
}
