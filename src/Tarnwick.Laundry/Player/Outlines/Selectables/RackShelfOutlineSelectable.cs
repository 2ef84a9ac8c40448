using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>A shelf invites only a box whose goods can go on it.</summary>
public sealed class RackShelfOutlineSelectable : OutlineSelectable
{
    [Inject] private readonly Lazy<IBoxCarrier> _boxCarrier;

    protected override bool CanSelect() => _boxCarrier.Value.BoxType == BoxType.ConsumablesBox;

    protected override void OnSelect() => UpdateOutine(DeviceState.Ready);
}
