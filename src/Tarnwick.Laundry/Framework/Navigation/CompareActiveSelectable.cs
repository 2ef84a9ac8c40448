using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>Hands the focus to the first of two controls that is active.</summary>
public sealed class CompareActiveSelectable : FocusStop
{
    public required Selectable First { get; init; }
    public required Selectable Second { get; init; }

    public Selectable? LastSelected { get; private set; }

    public override void UpdateSelection()
    {
        if ((First.IsActiveAndEnabled ? First : Second) is not { IsActiveAndEnabled: true } chosen)
            return;

        LastSelected = chosen;
        chosen.Select();
    }
}
