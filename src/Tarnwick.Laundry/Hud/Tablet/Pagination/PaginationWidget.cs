/*
 * Switches pages through toggles: Initialize prepares the pages and subscribes to their toggles,
 * and a toggle turning on runs Select, which swaps the visible page and records its segment in
 * LastActive. UpdateView hides the pages and brings back the recorded one. Initialize comes first
 * and only once, since each call adds another handler per toggle.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Hud.Tablet.Pagination;

/// <summary>One segment: its toggle, the page it switches to, and what else happens when it is chosen.</summary>
public sealed class PaginationSegmentEvent
{
    public required Toggle Toggle { get; init; }
    public required PaginationPageBase PageWidget { get; init; }
    public Action? OnSelected { get; init; }
}

/// <summary>A row of segments, each showing one page. The segment chosen last stays chosen across showings.</summary>
public sealed class PaginationWidget : Component
{
    private ToggleGroup? _toggleGroup;

    public required IReadOnlyList<PaginationSegmentEvent> Events { get; init; }

    public ToggleGroup? ToggleGroup { get => _toggleGroup; init => _toggleGroup = value; }

    public PaginationSegmentEvent? LastActive { get; private set; }

    public void Initialize()
    {
        _toggleGroup ??= Owner.Get<ToggleGroup>();
        foreach (var segment in Events)
        {
            segment.PageWidget.Initialize();
            segment.Toggle.ValueChanged += isOn =>
            {
                if (isOn)
                    Select(segment);
            };
        }
    }

    public void UpdateView()
    {
        foreach (var segment in Events)
            segment.PageWidget.Deactivate();
        if (LastActive is null)
            ActivateDefault();
        if (LastActive is { } last)
        {
            last.PageWidget.Activate();
            last.PageWidget.UpdateView();
        }
    }

    public void ActivateDefault()
    {
        // Needs at least one segment; indexing an empty list throws.
        var first = Events[0].Toggle;
        // Off then on makes a change to true even if the toggle was already on, so ValueChanged
        // can reach Select and set LastActive for UpdateView.
        first.IsOn = false;
        first.IsOn = true;
    }

    public void DisablePrevious() => LastActive?.PageWidget.Deactivate();

    private void Select(PaginationSegmentEvent segment)
    {
        DisablePrevious();
        segment.PageWidget.Activate();
        segment.OnSelected?.Invoke();
        LastActive = segment;
    }
}
