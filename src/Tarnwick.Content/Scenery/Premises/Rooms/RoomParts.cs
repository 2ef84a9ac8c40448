using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>One room. Its floor and walls are solid whether it is open or not, and each is an object of its own.</summary>
/// <param name="FloorArea">The floor between the walls, in the site plan's measures.</param>
/// <param name="Interior">All that is seen of the room while it is open.</param>
/// <param name="Covers">The boards and the shutter that are seen while it is closed.</param>
/// <param name="Boards">What blocks the way in. It lies flush with the walls, and goes with <paramref name="Covers"/>.</param>
public sealed record RoomParts(
    SceneObject Root, Rect FloorArea, BoxCollider Floor, BoxCollider Ceiling, IReadOnlyList<BoxCollider> Walls,
    SceneObject Interior, SceneObject Covers, BoxCollider? Boards, ClockHands Clock);
