namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>Watches one part of the game, and turns what happens there into notices.</summary>
public interface INoticeStrategy
{
    event Action<Notice>? OnNotifyEvent;
}
