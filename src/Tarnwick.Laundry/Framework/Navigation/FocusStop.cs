using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>Something to link to that is no control itself, and hands the focus on as soon as it gets it.</summary>
public abstract class FocusStop : Selectable, ISelectionTarget
{
    protected FocusStop() => Reach = Reach.ByLink;

    public abstract void UpdateSelection();

    void ISelectionTarget.OnSelected() => UpdateSelection();

    void ISelectionTarget.OnDeselected()
    {
    }
}
