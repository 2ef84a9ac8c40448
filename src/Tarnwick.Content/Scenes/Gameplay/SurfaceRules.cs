/*
 * Marks the colliders of the building and the street with the kinds of thing they accept. It walks
 * the rooms and then the street's grounds, adding a surface component to the owner of each
 * collider, so both must be built first.
 */
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Laundry.Game.Premises.Surfaces;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>What may be put where: anything indoors, decorations on walls and ceilings, and only boxes out of doors.</summary>
internal static class SurfaceRules
{
    private const SurfaceType Anything =
        SurfaceType.Device | SurfaceType.Furniture | SurfaceType.Decor | SurfaceType.DeliveryBoxes;

    public static void Attach(BuildingParts building, StreetParts street)
    {
        foreach (var room in building.Rooms)
        {
            room.Floor.Owner.Add(new PlaceableSurface { Axis = SurfaceAxis.HORIZONTAL, Type = Anything });
            room.Ceiling.Owner.Add(new PlaceableSurface { Axis = SurfaceAxis.HORIZONTAL, Type = SurfaceType.Decor });
            // Boards count as one more wall. They are null in a room that has none, hence the null
            // check.
            foreach (var wall in room.Walls.Append(room.Boards))
                wall?.Owner.Add(new PlaceableSurface { Axis = SurfaceAxis.VERTICAL, Type = SurfaceType.Decor });
        }

        foreach (var ground in street.Grounds)
            ground.Owner.Add(new Surface { Axis = SurfaceAxis.HORIZONTAL, Type = SurfaceType.DeliveryBoxes });
    }
}
