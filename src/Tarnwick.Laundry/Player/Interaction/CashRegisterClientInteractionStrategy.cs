using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>
/// For the older interaction follower: offers serving the looked-at customer while the hands are empty, when it heads a
/// queue with its order waiting at a register without a cashier. Serving itself goes through the live interactables.
/// </summary>
public sealed class CashRegisterClientInteractionStrategy(
    ICheckoutSelfServiceToggler selfServiceToggler,
    CashRegisterHandler registerHandler,
    BoxTransferHandler boxTransferHandler) : IInteractionStrategy
{
    public bool IsRequiered(IRaycastable target) =>
        boxTransferHandler.IsEmpty() && target.HasImplements<IOrderOwner>(out var owner) && Validate(owner);

    public void OnStart(IRaycastable target)
    {
    }

    public void OnPerform(IRaycastable target)
    {
        if (IsRequiered(target) && target.Implements<NPCClient>() is { } client)
            _ = registerHandler.GetCashRegisterByClient(client);
    }

    public void OnCanceled(IRaycastable target)
    {
    }

    public bool NeedShowHint(IRaycastable target) => IsRequiered(target);

    /// <summary>A customer at the head of a queue, with its order waiting, at a register that no cashier works.</summary>
    public bool Validate(IOrderOwner owner) =>
        owner is NPCClient client && IsFirstInAnyQueue(client) && selfServiceToggler.IsPendingOrder(client)
        && !registerHandler.HasEmployee(client);

    public bool IsFirstInAnyQueue(IQueueable queueable) => registerHandler.IsFirst(queueable);
}
