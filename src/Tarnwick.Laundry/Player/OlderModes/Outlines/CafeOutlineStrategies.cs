using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Counter;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>
/// At the cafe: with empty hands, whatever a good can be taken from, while it has one; with a good in hand, the bin. The
/// coffee machine is outlined even while it has no coffee ready, since reaching for it then opens its menu.
/// </summary>
public sealed class CafeOutlineStrategy(EquipmentMode mode, OutlineConfig available) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) =>
        raycastable.HasImplements<IGrapable>() || raycastable.HasImplements<IPurifier>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.Implements<IGrapable>() is { } grapable)
            outlinable.ToggleDraw(!mode.HasItem && (grapable.HasItem || Raycastable.HasImplements<CoffeeMachineView>()), available);
        else if (Raycastable?.HasImplements<IPurifier>() == true)
            outlinable.ToggleDraw(mode.HasItem, available);
    }
}

/// <summary>Outlines the desk that the tablet lies on.</summary>
public sealed class DeskTabletOutlineStrategy(OutlineConfig available) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) => raycastable.HasImplements<TabletDeskView>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.HasImplements<TabletDeskView>() == true)
            outlinable.ToggleDraw(true, available);
    }
}
