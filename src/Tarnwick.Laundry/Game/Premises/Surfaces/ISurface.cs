namespace Tarnwick.Laundry.Game.Premises.Surfaces;

public enum SurfaceAxis
{
    HORIZONTAL = 0,
    VERTICAL = 1,
}

/// <summary>What may be stood on a floor.</summary>
[Flags]
public enum SurfaceType
{
    None = 0,
    Device = 1,
    Furniture = 2,
    Decor = 4,
    DeliveryBoxes = 8,
}

/// <summary>Marks the collider on the same object as a floor or a wall.</summary>
public interface ISurface
{
    SurfaceAxis Axis { get; }
    SurfaceType Type { get; }
}
