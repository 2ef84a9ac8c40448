using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>While the older building mode is on: what can be picked up in one colour, what cannot in the other.</summary>
public sealed class BuildingModeOulineStrategy(BuildingMode mode, OutlineConfig available, OutlineConfig nonAvailable)
    : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) => mode.IsEnable && raycastable.HasImplements<IPickable>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.Implements<IPickable>() is not { } pickable)
            return;

        var canTake = pickable.CanBeTaked || Raycastable.HasImplements<CashRegisterView>();
        outlinable.ToggleDraw(true, canTake ? available : nonAvailable);
    }
}

/// <summary>While the older repair mode is on, outlines what can be mended.</summary>
public sealed class RepairOutlineStrategy(RepairMode mode, OutlineConfig available) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) => mode.IsEnable && raycastable.HasImplements<IRepairable>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.HasImplements<IRepairable>() == true)
            outlinable.ToggleDraw(true, available);
    }
}

/// <summary>While the older cleaning mode is on, outlines litter.</summary>
public sealed class CleanOutlineStrategy(CleaningMode mode, OutlineConfig available) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) => mode.IsEnable && raycastable.HasImplements<TrashObject>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.HasImplements<TrashObject>() == true)
            outlinable.ToggleDraw(true, available);
    }
}
