using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Interaction.Uses;

/// <summary>
/// Serving a customer by turning to it: the one at the head of a queue whose order waits, at a register without a cashier,
/// takes the player behind that register.
/// </summary>
public sealed class NPCClientInteractable : Interactable
{
    [Inject] private readonly ICheckoutSelfServiceToggler _selfServiceToggler;
    [Inject] private readonly CashRegisterHandler _registerHandler;

    /// <summary>The customer on the same object, unless one is given.</summary>
    public NPCClient NpcClient { get => field ??= Resolver.Require<NPCClient>(); init; }

    public override TriggerInteractionType TriggerInteractionType => TriggerInteractionType.Down;

    public override bool CanInteract()
    {
        var isFirst = _registerHandler.IsFirst(NpcClient);
        var isPending = _selfServiceToggler.IsPendingOrder(NpcClient);
        var hasEmployee = _registerHandler.HasEmployee(NpcClient);
        return isFirst && isPending && !hasEmployee;
    }

    public override void Interact()
    {
        if (_registerHandler.GetCashRegisterByClient(NpcClient) is not { } register)
            return;

        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.CashRegister, register.Owner.Require<IInteractablesStorage>()));
    }
}
