/*
 * Assembles one room from its plan: what is seen while it is open, the covers over its arch and
 * window, and the colliders. The colliders hang outside the interior, so they stay solid while it
 * is inactive. The painters are made first because each collider is then tied to the one that
 * paints its surface.
 */
using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

internal static class RoomBuilder
{
    private const float Slab = 0.5f;

    public static RoomParts Build(SceneObject building, SceneObject wallsParent, RoomPlan plan)
    {
        var room = building.AddChild(plan.Name);
        var interior = room.AddChild("Interior");
        // Only a room without an arch starts open.
        interior.SetActive(plan.Arch is null);
        var (floorPainter, ceilingPainter, wallPainters) = RoomPainters.Build(interior, plan.Lining);

        var covers = room.AddChild("Covers");
        var boards = plan.Arch is { } arch ? Archway.Build(room, covers, arch) : null;
        if (plan.Window is { } window)
            Shutter.Build(covers, window);

        var space = plan.Outline.Raised(SitePlan.Ground, SitePlan.Ceiling);
        // The pieces left of a side once the passages are cut out share that side's painter.
        // ToList matters, since running the query is what creates the colliders.
        var walls = Carving.Sides
            .SelectMany(side => space.Slice(side, Openings.WallThickness).Without(Openings.Passages)
                .Select(wall => RoomPainters.Aimed(wallsParent.AddSolid("Wall", wall.Min, wall.Max), wallPainters[side])))
            .ToList();
        var floor = RoomPainters.Aimed(Solid("Floor", plan.Outline.Raised(SitePlan.Ground - Slab, SitePlan.Ground), Layers.Ground), floorPainter);
        var ceiling = RoomPainters.Aimed(Solid("Ceiling", plan.Outline.Raised(SitePlan.Ceiling, SitePlan.Ceiling + Slab)), ceilingPainter);
        var clock = ClockHands.Build(interior, plan);
        return new(room, plan.FloorArea, floor, ceiling, walls, interior, covers, boards, clock);

        BoxCollider Solid(string name, Bounds box, int layer = Layers.Walls) => room.AddSolid(name, box.Min, box.Max, layer);
    }
}
