using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Grids;

/// <summary>One of the small goods that stand in rows in a box or on a shelf.</summary>
public interface IGridItem : IComponent
{
    /// <summary>The footprint: width and depth.</summary>
    Vector2 Size { get; }

    int ItemId { get; set; }
}
