using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Saves.Notices;

/// <summary>A banner pinned to the top of the screen that drops into its place as it fades in, and rises back as it leaves.</summary>
public sealed class NoticeBanner : Component
{
    private const float Seconds = 0.35f;
    private const float Travel = 40f;

    // How quickly a banner on screen follows a change of its place, per second.
    private const float Following = 8f;

    private float _shown;
    private float _place;

    /// <summary>From 0, out of sight, to 1, in place.</summary>
    public float Presence => _shown;

    private UiGroup Group => field ??= UiGroup.Of(Owner);

    private UiRect Rect => field ??= UiRect.Of(Owner);

    /// <summary>Moves a step of <paramref name="seconds"/> towards being shown, <paramref name="place"/> below the top, or gone.</summary>
    public void Approach(bool isShown, float place, float seconds)
    {
        var shown = Scalar.Clamp01(_shown + (isShown ? seconds : -seconds) / Seconds);
        var follow = _shown == 0f || MathF.Abs(place - _place) < 0.5f ? place : Scalar.Lerp(_place, place, seconds * Following);
        if (shown == _shown && follow == _place && Owner.IsActiveSelf == shown > 0f)
            return;

        (_shown, _place) = (shown, follow);
        var eased = 1f - (1f - shown) * (1f - shown);
        Group.Alpha = eased;
        Rect.AnchoredPosition = new(Rect.AnchoredPosition.X, Travel * (1f - eased) - follow);
        Owner.SetActive(shown > 0f);
    }

    protected override void OnCreated()
    {
        Group.BlocksPointer = false;
        Approach(false, 0f, 0f);
    }
}
