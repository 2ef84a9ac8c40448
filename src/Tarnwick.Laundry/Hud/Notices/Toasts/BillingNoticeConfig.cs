using Tarnwick.Laundry.Game.Bills;

namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>The toast for one kind of news of the bill book.</summary>
public sealed record BillingNoticeConfig(BillingNoticeType NoticeType, string Title, string Description) : NoticeConfig(Title);
