/*
 * Holds a ray's distance and layer mask, compared by value.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Raycasts;

public sealed record RaycastConfig(float Distance, LayerMask LayerMask);
