/*
 * Turns a failed order check into a notice by looking up the wording for its status. The
 * constructor picks the order configs out of the mixed list and subscribes to the processor, and
 * Dispose unsubscribes.
 */
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>Says what is wrong with an order.</summary>
public sealed class OrderNoticeStrategy : INoticeStrategy, IDisposable
{
    private readonly IOrderProcessor _processor;
    private readonly Dictionary<ValidationStatus, OrderNoticeConfig> _configs;

    public OrderNoticeStrategy(IOrderProcessor processor, IEnumerable<NoticeConfig> configs)
    {
        ArgumentNullException.ThrowIfNull(processor);
        _processor = processor;
        // One config per status is the rule: a second one for the same status makes ToDictionary
        // throw here, at construction.
        _configs = configs.OfType<OrderNoticeConfig>().ToDictionary(config => config.Status);
        processor.OnOrderInvalidEvent += OnOrderInvalid;
    }

    public event Action<Notice>? OnNotifyEvent;

    public void Dispose() => _processor.OnOrderInvalidEvent -= OnOrderInvalid;

    private void OnOrderInvalid(ValidationStatus status)
    {
        // A status without wording is passed over in silence.
        if (_configs.TryGetValue(status, out var config))
            OnNotifyEvent?.Invoke(new(config.Title, config.Description));
    }
}
