using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// Marks a target that lies just inside what the grid keeps walkers out of, as the spot in front of a seat does: a
/// follower takes the last step onto it straight from the nearest open ground.
/// </summary>
public sealed class WalkOnto : Component
{
    /// <summary>The longest such last step. A target further inside stays out of reach.</summary>
    public float Reach { get; init; } = 1f;
}
