using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Tutorial;

/// <summary>Tells the quests of every change of an order's status, as "Order:" and the status's name.</summary>
public sealed class OrderProgressMessages : IDisposable
{
    private readonly IOrderProcessor _orders;
    private readonly QuestMessageBus _messages;

    public OrderProgressMessages(IOrderProcessor orders, QuestSystem quests)
    {
        (_orders, _messages) = (orders, quests.Messages);
        _orders.OnOrderStatusChangedEvent += OnOrderStatusChanged;
    }

    public void Dispose() => _orders.OnOrderStatusChangedEvent -= OnOrderStatusChanged;

    private void OnOrderStatusChanged(IOrder order, OrderStatus status) => _messages.Send(_orders, "Order:" + status);
}
