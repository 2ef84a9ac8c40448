using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>Hands the focus to its first usable child control or, having none, to the first one of the window.</summary>
public sealed class LayoutSelectable : FocusStop
{
    public override void UpdateSelection()
    {
        if (Focus.Selected == this)
            (FindFirstSelectableChild() ?? Focus.First())?.Select();
    }

    private static bool IsAvailable(Selectable control) => control is { IsUsable: true, Reach: not Reach.PointerOnly };

    // A child that is a control stands for everything below it, usable or not.
    private static List<Selectable> ControlsOf(SceneObject child) =>
        child.Get<Selectable>() is { } own ? [own] : child.GetAllInChildren<Selectable>();

    private Selectable? FindFirstSelectableChild() => Owner.Children.SelectMany(ControlsOf).FirstOrDefault(IsAvailable);
}
