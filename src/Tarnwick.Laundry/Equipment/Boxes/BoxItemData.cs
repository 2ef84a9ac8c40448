namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>The saved form of a delivery box.</summary>
public abstract class BoxItemData
{
    public abstract BoxType Type { get; }

    /// <summary>The config id of what the box carries; 0 for an emptied box of consumables.</summary>
    public int ItemId { get; set; }

    public Vector3 Position { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; set; }

    public BoxState State { get; set; }
    public Guid Guid { get; set; }

    /// <summary>The box that is stacked on this one.</summary>
    public Guid? LinkedChild { get; set; }
}
