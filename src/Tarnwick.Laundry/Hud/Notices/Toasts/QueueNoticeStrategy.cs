using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>The toast that a queue is getting long.</summary>
public sealed record QueueNoticeConfig(string Title, string Description) : NoticeConfig(Title);

/// <summary>Warns each time a queue of more than <see cref="LongQueue"/> grows; a queue that shrinks or holds stays quiet.</summary>
public sealed class QueueNoticeStrategy : INoticeStrategy, IDisposable
{
    public const int LongQueue = 3;

    private readonly QueueHandler _queue;
    private readonly QueueNoticeConfig _config;
    private int _cacheCount;

    public QueueNoticeStrategy(QueueHandler queue, QueueNoticeConfig config)
    {
        ArgumentNullException.ThrowIfNull(queue);
        (_queue, _config) = (queue, config);
        queue.OnQueueChangedEvent += OnQueueChanged;
    }

    public event Action<Notice>? OnNotifyEvent;

    public void Dispose() => _queue.OnQueueChangedEvent -= OnQueueChanged;

    private void OnQueueChanged(int count)
    {
        if (count > LongQueue && count > _cacheCount)
            OnNotifyEvent?.Invoke(new(_config.Title, _config.Description));
        _cacheCount = count;
    }
}
