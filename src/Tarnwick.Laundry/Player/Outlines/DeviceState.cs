namespace Tarnwick.Laundry.Player.Outlines;

/// <summary>What the outline of the looked-at object says about it.</summary>
public enum DeviceState
{
    /// <summary>No outline.</summary>
    None = 0,
    Ready = 2,
    Busy = 3,
    Broken = 4,
    Locked = 5,
}
