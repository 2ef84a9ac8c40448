namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>Tells a broken machine from a busy one and from one that is free.</summary>
public sealed class RepairOutlineSelectable : DeviceOutlineSelectable;
