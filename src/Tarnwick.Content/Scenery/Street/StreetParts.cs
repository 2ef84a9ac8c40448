using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Content.Scenery.Street.Home;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery.Street;

/// <summary>The pieces of the street that the rules attach to.</summary>
/// <param name="Grounds">Everything outdoors that can be stood on, each on an object of its own.</param>
/// <param name="DeliveryBay">On the ground, in the middle of the marked bay and with its X along it.</param>
public sealed record StreetParts(
    IReadOnlyList<BoxCollider> Grounds,
    SceneObject DeliveryBay,
    BoxCollider Bin,
    HomeParts Home,
    IReadOnlyList<TrafficLight> TrafficLights);
