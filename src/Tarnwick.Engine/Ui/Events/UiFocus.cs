using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Engine.Ui.Events;

/// <summary>
/// The selected control, and what the keys do to it. The engine binds no key to <see cref="Move"/> or <see cref="Submit"/>: the
/// game calls them. The selection follows the mouse, so the keys go on from the control that was last pointed at.
/// </summary>
public sealed class UiFocus
{
    private readonly UiSystem _ui;

    internal UiFocus(FrameLoop frames, UiSystem ui, UserInput input)
    {
        _ui = ui;
        input.TakeBackButton = TryDismiss;
        frames.Add(FramePhase.Pointer, DropWhatIsOutOfReach);
        frames.Add(FramePhase.Pointer, new PointerRouter(ui, input, this).Route);
    }

    /// <summary>The object that the selection stays inside. Without one, neither keys nor pointer select anything.</summary>
    public SceneObject? Scope
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            TryDismiss();
            if (value is null || Selected?.Owner.IsWithin(value) == false)
                Select(null);
        }
    }

    public Selectable? Selected { get; private set; }

    /// <summary>Whether the selection is lit: true from a key until the mouse or a finger is used again.</summary>
    public bool IsShown { get; internal set; } = true;

    internal Selectable? Hovered { get; private set; }

    /// <summary>Lights the selection, as a key does: for a screen that a key has just opened or brought back.</summary>
    public void Light() => IsShown = true;
    internal IEngagedControl? Engaged { get; private set; }

    private SceneObject? Area => Engaged?.Area ?? Scope;

    public void Select(Selectable? control)
    {
        if (control == Selected)
            return;

        var previous = Selected;
        Selected = control;
        previous?.Owner.Send(0, static (ISelectionTarget target, int _) => target.OnDeselected());
        control?.Owner.Send(0, static (ISelectionTarget target, int _) => target.OnSelected());
    }

    /// <summary>Whether the control is usable, visible, meant for the keys and inside the scope.</summary>
    public bool CanSelect(Selectable? control) =>
        control is { IsUsable: true, Reach: not Reach.PointerOnly }
        && Area is { } area && control.Owner.IsWithin(area)
        && UiGroup.AlphaOf(control.Owner) > 0f;

    /// <summary>
    /// Gives the direction to the selected control if it has a use for it, else selects the control that lies that way. A
    /// selection that the player cannot see is only lit, not moved.
    /// </summary>
    public void Move(Direction direction)
    {
        var wasLit = IsShown || Hovered == Selected;
        IsShown = true;
        if (wasLit && Workable() is { } from && !from.TakeMove(direction) && Neighbour(from, direction) is { } next)
            Select(next);
    }

    /// <summary>Clicks the selected control, once.</summary>
    public void Submit()
    {
        IsShown = true;
        if (Workable() is not { } control)
            return;

        control.Flash();
        control.Owner.Click(new(PointerKind.Keys, control.Rect.ScreenRect.Center));
    }

    /// <summary>Where a move would take the selection: along the control's link, else to the nearest control that way.</summary>
    public Selectable? Neighbour(Selectable from, Direction direction)
    {
        if (from.Links[direction] is { } linked && CanSelect(linked))
            return linked;

        using var candidates = TakeCandidates();
        return Wayfinder.Toward(direction, from, candidates.Items);
    }

    /// <summary>The first control in the scope that can be selected, in tree order.</summary>
    public Selectable? First()
    {
        using var candidates = TakeCandidates();
        return candidates.Items.Count > 0 ? candidates.Items[0] : null;
    }

    public Selectable? NearestTo(Vector2 screenPoint)
    {
        using var candidates = TakeCandidates();
        return Wayfinder.Nearest(screenPoint, candidates.Items);
    }

    /// <summary>Closes an open list or ends the typing of a text. False when there was neither.</summary>
    public bool TryDismiss()
    {
        var engaged = Engaged;
        Engaged = null;
        engaged?.Dismiss();
        return engaged is not null;
    }

    internal void Engage(IEngagedControl control)
    {
        TryDismiss();
        Engaged = control;
    }

    internal void Hover(Selectable? control)
    {
        var hasChanged = control != Hovered;
        Hovered = control;
        if (hasChanged || Selected is null)
            Offer(control);
    }

    /// <summary>Selects what the pointer is on, if the keys could have got there too.</summary>
    internal void Offer(Selectable? control)
    {
        if (control?.Reach == Reach.Anywhere && CanSelect(control))
            Select(control);
    }

    /// <summary>The selected control, unless it is unusable or covered from outside the scope, as by a fader.</summary>
    private Selectable? Workable()
    {
        if (Selected is not { IsUsable: true } control)
            return null;

        using var hits = BorrowedList<Graphic>.Take();
        _ui.HitTest(control.Rect.ScreenRect.Center, hits.Items);
        var isCovered = Area is { } area && hits.Items.FindIndex(hit => hit.Owner.IsWithin(area)) > 0;
        return isCovered ? null : control;
    }

    private void DropWhatIsOutOfReach()
    {
        if (Engaged is Selectable { IsUsable: false })
            TryDismiss();
        if (Selected is { } control && !(Area is null ? control.IsUsable : CanSelect(control)))
            Select(null);
    }

    private BorrowedList<Selectable> TakeCandidates()
    {
        var candidates = BorrowedList<Selectable>.Take();
        Area?.CollectInChildren(candidates.Items);
        for (var i = candidates.Items.Count - 1; i >= 0; i--)
        {
            if (candidates.Items[i].Reach != Reach.Anywhere || !CanSelect(candidates.Items[i]))
                candidates.Items.RemoveAt(i);
        }

        return candidates;
    }
}
