using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Raycasts;

/// <summary>A sphere in which to look for colliders.</summary>
public sealed record OverlapConfig(float Radius, LayerMask Mask);
