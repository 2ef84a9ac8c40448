using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>The base of all controls: something the player can point at, press and select. It draws nothing.</summary>
public class Selectable : Component, IPressTarget
{
    private const float FlashSeconds = 0.1f;

    private int _presses;
    private float _flashEnd;

    /// <summary>The control's own switch. Groups above it have their say in <see cref="IsUsable"/>.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsActiveAndEnabled && Interactable && UiGroup.AllowsInteraction(Owner);

    public Reach Reach { get; set; }

    public NavigationLinks Links { get; } = new();

    /// <summary>How much of its <see cref="State"/> the control's look should show.</summary>
    public ControlTransition Transition { get; set; } = ControlTransition.Animation;

    /// <summary>A control in a window that is covered or still opening is at rest, not disabled: it does not flicker.</summary>
    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : !IsUsable ? ControlState.Normal
        : _presses > 0 || Time.UnscaledElapsed < _flashEnd ? ControlState.Pressed
        : (Focus.IsShown && Focus.Selected == this) || Focus.Engaged?.Area == Owner ? ControlState.Focused
        : !Focus.IsShown && Focus.Hovered == this ? ControlState.Hovered
        : ControlState.Normal;

    public UiRect Rect => field ??= UiRect.Of(Owner);

    protected static UiFocus Focus => World.Current.Focus;

    public void Select() => Focus.Select(this);

    public virtual void OnPressed(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            _presses++;
    }

    public void OnReleased(PointerEvent pointer)
    {
        if (pointer.IsPrimary && _presses > 0)
            _presses--;
    }

    /// <summary>Shows the control as pressed for a moment, as a key has no press to follow.</summary>
    internal void Flash() => _flashEnd = Time.UnscaledElapsed + FlashSeconds;

    /// <summary>True when the control uses a direction key itself, so that the selection stays.</summary>
    protected internal virtual bool TakeMove(Direction direction) => false;

    protected override void OnDisabled()
    {
        _presses = 0;
        if (ReferenceEquals(Focus.Engaged, this))
            Focus.TryDismiss();
    }
}
