/*
 * Builds the sources of toasts and binds the object that merges them, along with the handler for
 * the full-screen notice. Both strategies get the whole config list and pick out their own kind.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Notices;

/// <summary>Comes after the bill book, whose news it turns into toasts.</summary>
public sealed class NoticeInstaller : Installer
{
    public required IReadOnlyList<NoticeConfig> NoticeConfigs { get; init; }

    public override void InstallBindings()
    {
        List<INoticeStrategy> strategies = [new OrderNoticeStrategy(Container.Resolve<IOrderProcessor>(), NoticeConfigs)];
        // Orders are required, bills are not: a scene without a bill book simply gets no billing
        // toasts.
        if (Container.TryResolve<IBillingLisner>(out var billing))
            strategies.Add(new BillingNoticeStrategy(billing, NoticeConfigs));
        Container.Bind(new BigNotificationHandler());
        Container.BindAll(new NoticeAsistant(strategies));
    }
}
