namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>The fixed blackboard keys that the work nodes read; the creation strategies write them for every employee.</summary>
public static class WorkKeys
{
    public const string Employee = "Employee";
    public const string EmployeePointProducer = "EmployeePointProducer";
    public const string WorkingPlaceFilter = "WorkingPlaceFilter";
    public const string OrderOwner = "OrderOwner";
    public const string AutoOrderProcessor = "AutoOrderProcessor";
    public const string OrderProcessor = "OrderProcessor";
    public const string ItemRepairer = "ItemRepairer";
}
