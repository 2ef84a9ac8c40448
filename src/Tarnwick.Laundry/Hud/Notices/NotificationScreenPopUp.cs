using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Notices;

/// <summary>A notice across the screen that fades in and straight out again.</summary>
public sealed class NotificationScreenPopUp : Component
{
    private Tween? _anim;

    /// <summary>Raised with false when the fade in is over.</summary>
    public event Action<bool>? OnCompleteFade;

    public required UiGroup CanvasGroup { get; init; }

    /// <summary>The seconds of each of the two fades.</summary>
    public float Duration { get; init; } = 1f;

    [Inject]
    public void Construct(BigNotificationHandler notificationHandler) => notificationHandler.SetPopUp(this);

    /// <summary>The text is not shown: the notice has its own wording, which follows the language.</summary>
    public void ShowNotification(string text) => PlayAnim(true);

    protected override void OnCreated() => OnCompleteFade += PlayAnim;

    private void PlayAnim(bool show)
    {
        _anim?.Stop();
        _anim = CanvasGroup.TweenAlpha(show ? 1f : 0f, Duration);
        if (show)
            _anim.Then(() => OnCompleteFade?.Invoke(false));
    }
}
