/*
 * Turns changes of order status into experience events. The constructor subscribes to the order
 * processor, and the configured amounts go out to whoever listens, such as a
 * RankExperienceProvider that the source was added to.
 */
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Game.Ranks;

/// <summary>A confirmed order wins experience, and a rejected one loses some.</summary>
public sealed class OrderExperienceSource : IExperienceSource
{
    private readonly ExperienceSourceData _data;

    public OrderExperienceSource(IOrderProcessor orderProcessor, ExperienceSourceData data)
    {
        _data = data;
        orderProcessor.OnOrderStatusChangedEvent += OnOrderStatusChanged;
    }

    public event Action<int>? OnExperienceAdded;
    public event Action<int>? OnExperienceRemoved;

    private void OnOrderStatusChanged(IOrder order, OrderStatus status)
    {
        // A status that is neither confirmed nor REJECTED raises no event.
        if (status.IsConfirmed())
            OnExperienceAdded?.Invoke(_data.IncreaseAmount);
        else if (status == OrderStatus.REJECTED)
            OnExperienceRemoved?.Invoke(_data.DecreaseAmount);
    }
}
