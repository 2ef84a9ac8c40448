using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Notices;

public sealed class NoticeInstaller : Installer
{
    public required IReadOnlyList<NoticeConfig> NoticeConfigs { get; init; }

    public override void InstallBindings()
    {
        Container.Bind(new BigNotificationHandler());
        Container.BindAll(new NoticeAsistant([new OrderNoticeStrategy(Container.Resolve<IOrderProcessor>(), NoticeConfigs)]));
    }
}
