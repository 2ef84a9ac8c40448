/*
 * Flips a state on a primary click and eases its look towards that state. Clicks and code both
 * change the state through Set, which also switches off the group's other toggles. Set leaves the
 * look alone: OnLateUpdate notices the difference and moves it through Show, which subclasses
 * extend.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>A control that is on or off.</summary>
public class Toggle : Selectable, IClickTarget
{
    private const float ChangeSeconds = 0.12f;

    private bool _isOn;
    /// <summary>
    /// Linear progress before smoothing. Null after enabling, so the next late update jumps to the
    /// goal instead of sliding.
    /// </summary>
    private float? _shown;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Fades in while the toggle is on.</summary>
    public UiGroup? Mark { get; set; }

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    void IClickTarget.OnClicked(PointerEvent pointer)
    {
        // In a group without AllowsNone, a click cannot switch off the toggle that is on, though
        // setting IsOn still can.
        if (pointer.IsPrimary && IsUsable && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }

    /// <summary>Shows the way from off, 0, to on, 1.</summary>
    protected virtual void Show(float share) => Mark?.Alpha = share;

    protected override void OnEnabled()
    {
        _shown = null;
        Show(IsOn ? 1f : 0f);
    }

    protected internal override void OnLateUpdate()
    {
        var goal = IsOn ? 1f : 0f;
        if (_shown == goal)
            return;

        // A frame of 0.03 seconds moves it 0.03 / 0.12 = 0.25 of the way.
        _shown = Scalar.MoveTowards(_shown ?? goal, goal, Time.UnscaledDelta / ChangeSeconds);
        Show(Scalar.SmoothStep(0f, 1f, _shown.Value));
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;

        _isOn = isOn;
        if (isOn && Group is { } group)
        {
            // FindAll returns a new list, so a listener may change the group's members during the
            // loop.
            foreach (var other in group.Members.FindAll(member => member != this))
                other.Set(false, notify);
        }

        if (notify)
            ValueChanged?.Invoke(isOn);
    }
}
