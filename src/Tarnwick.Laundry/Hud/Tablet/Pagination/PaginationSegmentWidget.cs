/*
 * Subscribes to a toggle on creation and recolours a caption each time the toggle reports a new
 * value.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Hud.Tablet.Pagination;

/// <summary>Colours a segment's caption by whether it is chosen.</summary>
public sealed class PaginationSegmentWidget : Component
{
    public required Toggle Toggle { get; init; }
    public required Label Text { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color InactiveColor { get; init; }

    protected override void OnCreated()
    {
        Toggle.ValueChanged += Apply;
        // Subscribing alone does not colour the caption for the value the toggle already holds.
        Apply(Toggle.IsOn);
    }

    private void Apply(bool isOn) => Text.Color = isOn ? ActiveColor : InactiveColor;
}
