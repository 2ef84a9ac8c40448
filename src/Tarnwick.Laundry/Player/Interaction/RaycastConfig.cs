/*
 * Pairs a ray's length with the layers it can hit.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Interaction;

public sealed record RaycastConfig(float Distance, LayerMask LayerMask);
