using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Employees.Idle;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Brings the laundry and its street to life.</summary>
internal static class PremisesRules
{
    public static EnvironmentInstaller Attach(SceneObject root, BuildingParts building, StreetParts street)
    {
        SurfaceRules.Attach(building, street);
        var (car, letter) = HomeRules.Attach(root, street.Home);
        DoorRules.Attach(building.Doors);
        var sign = SignRules.Attach(building.Sign);

        var places = root.AddChild("Places");
        MarkBlockEdges(places);
        return new()
        {
            EnvironmentSetup = places.Add(StreetSide(places)),
            LaundrySetup = places.Add(new LaundrySetup
            {
                PlayerSpawnPoint = street.Home.Start,
                PointLaundryName = building.NamePoint,
                PointLaundryEntrance = Entrance(places),
                BuildingSettings = RoomRules.Attach(building),
                OpenedSign = sign,
                PreLoadedItems = FirstRoom.Place(places),
            }),
            Unlockables = RoomsForSale.Offers,
            NoSleepNoticeColor = new(Palette.Butter),
            TutorialQuestWrapper = new(letter, sign, car, sign.Owner.Require<BoxCollider>()),
            PathGrid = places.Add(new PathGrid
            {
                Area = new(
                    new(-StreetPlan.CrossStreetInnerKerb, SitePlan.NearKerb),
                    new(StreetPlan.CrossStreetInnerKerb, SitePlan.Laundry.Max.Y)),
                Obstacles = LayerMask.Of(Layers.Walls, Layers.Items, Layers.Interactables),
            }),
        };
    }

    // Staff who have nothing to do stand along the first room's side and back walls, away from the doors, the register's
    // queue and the machines' fronts, a spot each, so that the way in stays clear.
    private static SceneObject Entrance(SceneObject places)
    {
        var entrance = places.AddChild("Entrance", SitePlan.Entrance with { Z = 1.4f });
        var room = SitePlan.StartingRoom;
        Vector3[] spots =
        [
            new(room.Max.X - 0.5f, 0f, room.Max.Y - 0.55f),
            new(room.Min.X + 0.5f, 0f, room.Max.Y - 1.7f),
            new(room.Max.X - 0.5f, 0f, room.Max.Y - 3.6f),
            new(room.Min.X + 3.5f, 0f, room.Max.Y - 0.55f),
            new(room.Min.X + 1.4f, 0f, room.Min.Y + 0.55f),
            new(room.Max.X - 2.2f, 0f, room.Max.Y - 0.55f),
        ];
        entrance.Add(new StaffIdleSpots
        {
            Spots = [.. spots.Select((spot, i) => places.AddChild($"Staff spot {i + 1}", spot))],
            LookAt = places.AddChild("Staff look", new(room.Center.X, 1.5f, room.Center.Y)),
            Obstacles = LayerMask.Of(Layers.Walls, Layers.Items, Layers.Interactables),
        });
        return entrance;
    }

    // The pavements and the road must stay open for everyone else, so nothing there can look like a dead end.
    private static void MarkBlockEdges(SceneObject places)
    {
        foreach (var x in (float[])[-StreetPlan.PlayerLimit, StreetPlan.PlayerLimit])
        {
            var edge = places.AddSolid(
                "Block edge", new(x - 0.1f, 0f, StreetPlan.FarFrontage), new(x + 0.1f, 2f, SitePlan.Frontage), Layers.Zones);
            edge.IsTrigger = true;
            edge.Owner.Add(new BlockEdge(Palette.Butter));
        }
    }

    // People come and go just round the block's two corners, where the player cannot see from anywhere.
    private static EnvironmentSetup StreetSide(SceneObject places)
    {
        SceneObject[] corners = [Corner("Left corner", -1f), Corner("Right corner", 1f)];
        return new() { ClientSpawnPoints = corners, ClientDespawnPoints = corners, FirstClientSpawnPoint = corners[0] };

        SceneObject Corner(string name, float side) =>
            places.AddChild(name, new(side * (StreetPlan.BlockEnd + 0.8f), SitePlan.Ground, 4.5f), new(0f, 180f, 0f));
    }
}
