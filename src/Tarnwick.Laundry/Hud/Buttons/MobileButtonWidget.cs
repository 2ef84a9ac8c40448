using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Laundry.Hud.Buttons;

/// <summary>A button that tells its press and its release apart. Hidden, or covered by a window, it is inert.</summary>
public sealed class MobileButtonWidget : Component, IPressTarget, IClickTarget
{
    private const float FadedAlpha = 0.5f;
    private const float ClipFadeSeconds = 0.06f;

    private bool _isDown;
    private bool _isPressVoid;

    public event Action? OnDown;

    public event Action? OnUp;

    public event Action? OnClick;

    public Image? Icon { get; init; }

    public PhraseLabel? Caption { get; init; }

    /// <summary>Takes the place of the hot key while the button's action is locked.</summary>
    public SceneObject? LockMark { get; init; }

    public UiGroup CanvasGroup { get => field ??= UiGroup.Of(Owner); init; }

    public ClipPlayer? Animation { get; init; }

    public Clip PressedClip { get; init; } = Clip.Rest;

    public Clip NormalClip { get; init; } = Clip.Rest;

    /// <summary>A button that is not interactable is faded and raises no click, but still tells of press and release.</summary>
    public bool IsInteractable { get; private set; } = true;

    public void SetInteractable(bool isInteractable)
    {
        IsInteractable = isInteractable;
        UpdateInteractableState();
    }

    public void UpdateInteractableState() => CanvasGroup.Alpha = IsInteractable ? 1f : FadedAlpha;

    public void SetIcon(Sprite sprite) => Icon?.Sprite = sprite;

    public void SetFace(ButtonFace face)
    {
        SetIcon(face.Icon);
        Caption?.Phrase = face.Caption;
    }

    public void ShowLock(bool isLocked)
    {
        LockMark?.SetActive(isLocked);
        Owner.Get<HotKey>()?.Enabled = !isLocked;
    }

    /// <summary>Replaces all listeners. A press under way was meant for the old ones, so its end reaches nobody.</summary>
    public void SetActions(Action? down = null, Action? up = null, Action? click = null)
    {
        AbandonPress();
        (OnDown, OnUp, OnClick) = (down, up, click);
    }

    void IPressTarget.OnPressed(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || _isDown)
            return;

        _isPressVoid = !UiGroup.IsInReach(Owner);
        if (_isPressVoid)
            return;

        SetDown(true);
        OnDown?.Invoke();
    }

    void IPressTarget.OnReleased(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !_isDown)
            return;

        SetDown(false);
        OnUp?.Invoke();
    }

    void IClickTarget.OnClicked(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsInteractable && !_isPressVoid && UiGroup.IsInReach(Owner))
            OnClick?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        if (_isDown && !UiGroup.IsInReach(Owner))
            CutPressShort();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (_isDown && !hasFocus)
            CutPressShort();
    }

    protected override void OnDisabled() => AbandonPress();

    private void CutPressShort()
    {
        AbandonPress();
        OnUp?.Invoke();
    }

    private void AbandonPress()
    {
        if (!_isDown)
            return;

        _isPressVoid = true;
        SetDown(false);
    }

    private void SetDown(bool isDown)
    {
        _isDown = isDown;
        Animation?.Play(isDown ? PressedClip : NormalClip, ClipFadeSeconds);
    }
}
