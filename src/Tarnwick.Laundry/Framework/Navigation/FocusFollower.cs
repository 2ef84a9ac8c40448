using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>Reacts once each time the keys bring the focus to a control in some scrolled content.</summary>
public abstract class FocusFollower : Component
{
    [Inject]
    private readonly UiFocus _focus;

    private Selectable? _previousSelected;

    /// <summary>Kept around a control that has no <see cref="ScrollTarget"/>.</summary>
    public Vector2 Margin { get; init; }

    protected abstract UiRect ScrolledContent { get; }

    protected abstract void BringIntoView(UiRect target, Vector2 margin);

    protected override void OnDisabled() => _previousSelected = null;

    protected override void OnUpdate()
    {
        // The focus follows the mouse too, and a list must not slide away from under it.
        if (!_focus.IsShown || _focus.Selected is not { } selected || selected == _previousSelected)
            return;

        _previousSelected = selected;

        // The rows of an open dropdown are on a canvas of their own, and do not scroll with it.
        if (selected.Owner.GetInParents<Canvas>() != ScrolledContent.Owner.GetInParents<Canvas>())
            return;

        if (selected.Owner.Parent?.GetInParents<ScrollTarget>() is { Target: { } card } around)
            Follow(card, around.Offset);
        if (selected.Owner.Get<ScrollTarget>() is { Target: { } target } own)
            Follow(target, own.Offset);
        else
            Follow(selected.Rect, Margin);
    }

    private void Follow(UiRect target, Vector2 margin)
    {
        if (target.Owner.IsWithin(ScrolledContent.Owner))
            BringIntoView(target, margin);
    }
}
