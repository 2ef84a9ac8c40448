namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes;

/// <summary>The keys under which a customer's nodes leave values in its store for one another.</summary>
public static class ClientDataKeys
{
    /// <summary>An int: the washing machines the customer wants for its whole visit.</summary>
    public const string MachinesToReserve = "MachinesToReserve";

    /// <summary>A map from consumable to the shelf a unit of it is held on.</summary>
    public const string ReservedShelves = "ReservedShelves";

    public const string CurrentItemToGrab = "CurrentItemToGrab";
    public const string TargetShelf = "TargetShelf";

    /// <summary>Where the customer is to go, or what it reaches for.</summary>
    public const string Target = "Target";

    public const string TargetLookAtPoint = "TargetLookAtPoint";
    public const string LookAtPoint = "LookAtPoint";
    public const string CurrentDevice = "CurrentDevice";
}
