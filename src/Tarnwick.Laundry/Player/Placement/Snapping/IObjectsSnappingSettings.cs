namespace Tarnwick.Laundry.Player.Placement.Snapping;

public interface IObjectsSnappingSettings
{
    bool IsSnappingEnabled { get; set; }

    /// <summary>How far an object jumps to line up with a neighbour.</summary>
    float SnappingThreshold { get; set; }

    /// <summary>The gap that it leaves to a wall or a neighbour.</summary>
    float SnappingOffset { get; set; }

    /// <summary>How far beyond its own sides it feels for them.</summary>
    float NeighbourRaycastDistance { get; set; }
}
