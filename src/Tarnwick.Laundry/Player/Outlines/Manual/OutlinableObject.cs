/*
 * Shows an outline on request, styled by the item's state at that moment. Later state changes are
 * not followed, so the caller must call UpdateOutine to restyle it.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Outlines.Manual;

public sealed class OutlinableObject(DeviceStateProvider deviceStateProvider, Outline outline) : Component, IOutlinableObject
{
    [Inject] private readonly IOutlinesStorage _outlinesStorage;

    public void ShowOutline()
    {
        outline.Enabled = true;
        UpdateOutine();
    }

    public void UpdateOutine() => _outlinesStorage.Get(deviceStateProvider.Get())?.ApplyTo(outline);

    public void HideOutline() => outline.Enabled = false;
}
