using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>Answers the look with an outline whose colour tells the object's state.</summary>
public abstract class OutlineSelectable : BaseSelectable
{
    [Inject] private readonly IOutlinesStorage _outlinesStorage;

    /// <summary>Unless one is given, the first at or below the object.</summary>
    public Outline? Outline { get => field ??= Owner.GetInChildren<Outline>(); init; }

    protected override void OnDeselect() => UpdateOutine(DeviceState.None);

    protected void UpdateOutine(DeviceState state)
    {
        if (Outline is not { } outline)
            return;
        outline.Enabled = state != DeviceState.None;
        SignalsHub.DispatchAsync(new SelectionStateChanged(state));
        _outlinesStorage.Get(state)?.ApplyTo(outline);
    }
}
