/*
 * Splits the look into a guarded OnSelect and an unguarded OnDeselect. Derived classes must
 * therefore let OnDeselect run without a preceding OnSelect, as happens when CanSelect refuses or
 * the mode differs.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

public abstract class BaseSelectable : Component, ISelectable
{
    public required GameMode Mode { get; init; }

    protected IComponentResolver Resolver => field ??= Owner.Require<IComponentResolver>();

    public void Select()
    {
        if (CanSelect())
            OnSelect();
    }

    public void Deselect() => OnDeselect();

    protected virtual bool CanSelect() => true;

    protected abstract void OnSelect();

    protected abstract void OnDeselect();
}
