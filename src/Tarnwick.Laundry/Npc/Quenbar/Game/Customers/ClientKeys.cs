/*
 * Names the blackboard slots through which the nodes of a customer's tree receive services and
 * hand targets on. Nodes look values up by these strings and cast them with "as", so a wrong key
 * or type can show as a failing or waiting node rather than an exception.
 */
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

    public const string OrderProcessor = "OrderProcessor";
    public const string LaundryOrder = "LaundryOrder";
    public const string MakeOrder = "MakeOrder";
    public const string RacksService = "RacksService";
    public const string MoneyIncreaser = "MoneyIncreaser";
    public const string ReserveService = "ReserveService";
    public const string TipsHandler = "TipsHandler";
    public const string DefferedTargetProducer = "DefferedTargetProducer";

    public const string ResourceTarget = "ResourceTarget";
    public const string LookAtResource = "LookAtResource";
    /// <summary>
    /// PlayClientGrabAnimation reads this slot through its own literal, so a new value here must be
    /// repeated there.
    /// </summary>
    public const string TargetShelf = "TargetShelf";
    public const string ResourcesToGrab = "ResourcesToGrab";

    public const string DeviceTarget = "DeviceTarget";
    public const string LookAtDevice = "LookAtDevice";
    public const string DeviceInteractable = "DeviceInteractable";
    public const string DeviceInteractableRevenueMultiplier = "DeviceInteractableRevenueMultiplier";
    public const string HasThingable = "HasThingable";
    /// <summary>
    /// SelectNextDevice writes the devices left after the current one: three devices give 2, 1,
    /// then 0, and at 0 HasAnyDevice with its default flag skips its child.
    /// </summary>
    public const string TargetAmount = "TargetAmount";

    public const string TipsContainer = "TipsContainer";
    public const string TipsPoint = "TipsPoint";
    public const string TipsLookAt = "TipsLookAt";

    public const string TargetSpot = "TargetSpot";
    public const string LookAtSpot = "LookAtSpot";
}
