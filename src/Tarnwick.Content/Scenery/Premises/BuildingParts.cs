using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Content.Scenery.Premises.Rooms;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery.Premises;

/// <summary>The pieces of the laundry that move, switch or mark a place.</summary>
/// <param name="Walls">The parent of the solid walls of every room.</param>
/// <param name="Rooms">The starting room, then the left, right, back left and back right.</param>
/// <param name="Sign">Has a collider, which can be aimed at from both sides of the window.</param>
/// <param name="NamePoint">The middle of the name on the fascia. It faces the street, so a word runs along its -X.</param>
/// <param name="Name">The name and logo that the building comes with, to be removed where the player's own are shown.</param>
public sealed record BuildingParts(
    SceneObject Root, SceneObject Walls, IReadOnlyList<RoomParts> Rooms, DoorParts Doors, SceneObject Sign,
    SceneObject NamePoint, SceneObject Name);
