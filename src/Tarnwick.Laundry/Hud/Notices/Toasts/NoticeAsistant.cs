/*
 * Subscribes to each strategy it is given and passes their notices on through a single event, so
 * that a listener need not know the sources. Dispose undoes the subscriptions.
 */
namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>Gathers the notices of all strategies into one event.</summary>
public sealed class NoticeAsistant : IDisposable
{
    private readonly List<INoticeStrategy> _strategies;

    public NoticeAsistant(List<INoticeStrategy> strategies)
    {
        // The list is kept, not copied, and Dispose walks it again, so its contents should not
        // change after this.
        _strategies = strategies;
        foreach (var strategy in strategies)
            strategy.OnNotifyEvent += Send;
    }

    public event Action<Notice>? OnSendNoticeEvent;

    public void Dispose()
    {
        foreach (var strategy in _strategies)
            strategy.OnNotifyEvent -= Send;
    }

    private void Send(Notice notice) => OnSendNoticeEvent?.Invoke(notice);
}
