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
                PointLaundryEntrance = places.AddChild("Entrance", SitePlan.Entrance with { Z = 1.4f }),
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
