/*
 * Turns the bill book's check results into notices. The constructor keeps only the billing configs
 * out of the mixed list and subscribes; each check then raises OnNotifyEvent for the configs of
 * that type, until Dispose unsubscribes.
 */
using Tarnwick.Laundry.Game.Bills;

namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>Tells in the morning that bills have come, or that one is falling due.</summary>
public sealed class BillingNoticeStrategy : INoticeStrategy, IDisposable
{
    private readonly IBillingLisner _billing;
    private readonly BillingNoticeConfig[] _configs;

    public BillingNoticeStrategy(IBillingLisner billing, IEnumerable<NoticeConfig> configs)
    {
        ArgumentNullException.ThrowIfNull(billing);
        (_billing, _configs) = (billing, [.. configs.OfType<BillingNoticeConfig>()]);
        billing.OnChekingInvoicesEvent += OnChecked;
    }

    public event Action<Notice>? OnNotifyEvent;

    public void Dispose() => _billing.OnChekingInvoicesEvent -= OnChecked;

    private void OnChecked(BillingNoticeType type)
    {
        // There is no stop at the first match: two configs of one type give two toasts, and a type
        // without a config gives none.
        foreach (var config in _configs)
        {
            if (config.NoticeType == type)
                OnNotifyEvent?.Invoke(new(config.Title, config.Description));
        }
    }
}
