/*
 * Shows notices with a fixed set of labels made at the start. Each notice from NoticeAsistant
 * takes the first inactive label, moves it to the front and plays a sound; the label disables
 * itself when done and so becomes free again.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>The stack of toasts, newest first. A notice that finds every label busy is dropped.</summary>
public sealed class NoticeManager : Component
{
    private readonly List<NoticeLabelUI> _instNoticeLabels = [];
    private NoticeAsistant _noticeAsistant;
    private ISoundNode _soundNode;

    public required Template<NoticeLabelUI> PrefabNoticeLabelUI { get; init; }

    public required SceneObject ParentContent { get; init; }

    /// <summary>
    /// The number of labels created, and so the most toasts at one time; with 0 every notice is
    /// dropped.
    /// </summary>
    public int MaxMessages { get; init; } = 5;

    public SoundEnum NotificationSound { get; init; } = SoundEnum.NOTIFICATION_ARRIVED;

    [Inject]
    public void Construct(NoticeAsistant noticeAsistant, Source<SoundEnum> source)
    {
        _noticeAsistant = noticeAsistant;
        _soundNode = source.GetSoundNode(this);
    }

    public void ShowNotice(Notice notice)
    {
        // A label still playing its exit is active and counts as busy. A dropped notice makes no
        // sound either.
        if (_instNoticeLabels.Find(static each => !each.Owner.IsActive) is not { } label)
            return;

        label.ShowNotice(notice);
        // Labels are reused in any order, so the position is set each time to put the newest
        // first.
        label.Owner.SiblingIndex = 0;
        _soundNode.Play(NotificationSound);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < MaxMessages; i++)
            _instNoticeLabels.Add(PrefabNoticeLabelUI.Instantiate(ParentContent));
        // Subscribed only once the labels exist. Notices sent before this are not kept for later.
        _noticeAsistant.OnSendNoticeEvent += ShowNotice;
    }

    protected override void OnDestroyed() => _noticeAsistant.OnSendNoticeEvent -= ShowNotice;
}
