using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Equipment.Cafe.Counter;

/// <summary>The whole cafe counter: its customers' queue, the places where goods are served, the coffee machine and the order card.</summary>
public sealed class CafeView : Component
{
    public required QueueHandler Queue { get; init; }
    public required DeliverGroup Group { get; init; }
    public required CoffeeMachineView CoffeeMachineView { get; init; }
    public required CafeOrderPreview OrderPreview { get; init; }

    /// <summary>Puts the counter to work: the machine with the scene's, and the card with the counter's places.</summary>
    public void Init(CoffeeMachineHandler coffeeMachineHandler)
    {
        CoffeeMachineView.Init(coffeeMachineHandler);
        OrderPreview.Init(Group);
    }

    /// <summary>Sends the queue away and clears the counter and the card.</summary>
    public void ToDefault()
    {
        Queue.RemoveAll();
        Group.DisableAll();
        OrderPreview.ToDefault();
    }
}
