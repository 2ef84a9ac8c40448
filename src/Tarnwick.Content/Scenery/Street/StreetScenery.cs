/*
 * Assembles the whole street under one object and hands back the pieces that the rules need. Build
 * calls one builder for each part of the scene, mostly with a child object of its own to fill, and
 * gathers the results in StreetParts. Last among the scenery come the invisible limits of the
 * player's walk.
 */
using Tarnwick.Content.Scenery.Street.Buildings;
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Content.Scenery.Street.Ground;
using Tarnwick.Content.Scenery.Street.Home;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetPlan;

namespace Tarnwick.Content.Scenery.Street;

/// <summary>Everything around the laundry. It expects a parent at the world's origin.</summary>
public static class StreetScenery
{
    private const float BarrierHeight = 6f;

    public static StreetParts Build(SceneObject parent)
    {
        var street = parent.AddChild("Street");
        var grounds = Paving.Build(street.AddChild("Ground"));
        RoadMarkings.Build(street);
        Terraces.Build(street.AddChild("Houses"));
        Pavements.Furnish(street.AddChild("Furniture"));
        Bunting.Hang(street);
        PocketPark.Build(street.AddChild("Park"));
        Backdrop.Build(street.AddChild("Backdrop"));
        AddBarriers(street.AddChild("Barriers"));

        return new(
            grounds,
            DeliveryYard.AddBay(street),
            DeliveryYard.AddBin(street),
            PlayerHome.Build(street.AddChild("Home")),
            TrafficLight.AddAtCrossing(street));
    }

    // Walls and fences do most of the work. These close the open road, and keep the player from climbing out on a box.
    private static void AddBarriers(SceneObject barriers)
    {
        var rear = SitePlan.Laundry.Max.Y;
        // The barriers at the ends grow outward from PlayerLimit, so their inner faces lie on the
        // lines where PremisesRules puts its block edge triggers. Those reach 10 cm inward and can
        // be touched before the wall stops the player.
        Add(new(-PlayerLimit - 1f, FarFrontage), new(-PlayerLimit, Frontage));
        Add(new(PlayerLimit, FarFrontage), new(PlayerLimit + 1f, Frontage));
        Add(new(-PlayerLimit, FarFrontage - 1f), new(PlayerLimit, FarFrontage));
        Add(new(Driveway.Min.X, Driveway.Max.Y), new(HomePlot.Max.X + 1f, rear));

        // Starts a metre below zero, so that no gap opens under it where the road lies lower than
        // the pavement. Pass the corner with the smaller X and Z first.
        void Add(Vector2 from, Vector2 to) => barriers.AddSolid("Barrier", from.At(-1f), to.At(BarrierHeight), Layers.Barriers);
    }
}
