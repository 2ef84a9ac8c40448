namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers;

/// <summary>The blackboard entries that a customer's tree asset reads.</summary>
public static class ClientKeys
{
    public const string Queueable = "Queueable";
    public const string OrderOwner = "OrderOwner";
    public const string ClientSessionDataHandler = "ClientSessionDataHandler";
    public const string ClientBubblesService = "ClientBubblesService";
    public const string ClientConfig = "ClientConfig";
    public const string CashRegisterHandler = "CashRegisterHandler";
    public const string QueueHandler = "QueueHandler";
    public const string NeedMachinesAmount = "NeedMachinesAmount";
}
