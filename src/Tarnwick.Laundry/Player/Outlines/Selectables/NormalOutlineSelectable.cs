/*
 * Shows the ready outline on every selection, with no state consulted.
 */
namespace Tarnwick.Laundry.Player.Outlines.Selectables;

public sealed class NormalOutlineSelectable : OutlineSelectable
{
    protected override void OnSelect() => UpdateOutine(DeviceState.Ready);
}
