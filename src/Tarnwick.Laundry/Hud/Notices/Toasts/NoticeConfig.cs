using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>The wording of one notice, in phrase keys.</summary>
public abstract record NoticeConfig(string Title);

public sealed record OrderNoticeConfig(ValidationStatus Status, string Title, string Description) : NoticeConfig(Title);
