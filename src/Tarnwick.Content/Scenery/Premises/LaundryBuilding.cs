using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Content.Scenery.Premises.Rooms;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery.Premises;

/// <summary>The laundry as a new owner finds it: one empty room open, and the doors standing wide.</summary>
public static class LaundryBuilding
{
    public static BuildingParts Build(SceneObject parent)
    {
        var root = parent.AddChild("Laundry");
        Shopfront.Build(root);
        UpperStorey.Build(root);
        Shell.Build(root);

        // One lamp for all the rooms leaves no dark seam in the arches between them.
        var indoors = SitePlan.Laundry.Grown(-Openings.WallThickness).Raised(SitePlan.Ground, SitePlan.Ceiling);
        root.AddChild("Indoor light", indoors.Center).Add(Lamp.Room(indoors.Size));

        var (namePoint, name) = Fascia.Build(root);
        var walls = root.AddChild("Walls");
        var rooms = RoomPlans.All.Select(plan => RoomBuilder.Build(root, walls, plan)).ToList();
        return new(root, walls, rooms, FrontDoors.Build(root), DoorSign.Build(root), namePoint, name);
    }
}
