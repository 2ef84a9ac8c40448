/*
 * Feeds validation faults from a stub order processor through the notice strategy into the
 * assistant, and collects what the assistant sends on.
 */
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Tests.Laundry.Hud;

public sealed class OrderNoticeTests
{
    [Fact]
    public void OnlyAFaultThatHasAWordingBecomesANotice()
    {
        var orders = new ComplainingProcessor();
        var wording = new OrderNoticeConfig(ValidationStatus.SERVICES_NOT_EQUAL, "a", "b");
        using var strategy = new OrderNoticeStrategy(orders, [wording]);
        using var assistant = new NoticeAsistant([strategy]);
        List<Notice> sent = [];
        assistant.OnSendNoticeEvent += sent.Add;

        // No config names this status, so it must add nothing to the list; the second complaint
        // matches the one wording given.
        orders.Complain(ValidationStatus.SELECTED_DEVICE_ZERO);
        orders.Complain(ValidationStatus.SERVICES_NOT_EQUAL);

        Assert.Equal([new("a", "b")], sent);
    }

    private sealed class ComplainingProcessor() : OrderProcessor<IOrder>(new())
    {
        /// <summary>
        /// Makes the inherited report callable from the test, so no real order has to fail.
        /// </summary>
        public void Complain(ValidationStatus status) => ReportInvalid(status);
    }
}
