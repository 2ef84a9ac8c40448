using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>
/// Shows a room's lining and lets each piece be painted: the floor whole, the ceiling and each wall on the face seen from
/// inside, which is slot 0 of its mesh. A room's walls are its own, just inside its outline, so no face is shared with the
/// room next door, and the far face of each is never painted.
/// </summary>
internal static class RoomPainters
{
    /// <summary>Wider ways through than this are archways.</summary>
    private const float DoorwayWidth = 2.5f;

    public static (FloorPainter Floor, CellPainter Ceiling, IReadOnlyDictionary<Vector3, PaintableSurface> Walls) Build(
        SceneObject interior, Lining lining)
    {
        var floorModel = Model("Floor lining", lining.Floor);
        var floor = floorModel.Add(new FloorPainter
        {
            Renderer = floorModel.Get<MeshView>(),
            OneSidedColoring = true,
            PaintableSide = PaintableSurface.Side.CO_DIRECTIONAL,
        });
        var ceilingModel = Model("Ceiling lining", lining.Ceiling);
        var ceiling = ceilingModel.Add(new CellPainter
        {
            Renderer = ceilingModel.Get<MeshView>(),
            OneSidedColoring = true,
            PaintableSide = PaintableSurface.Side.COUNTER_DIRECTIONAL,
        });
        Model("Lamps", lining.Lamps);
        var walls = lining.Walls.ToDictionary(wall => wall.Side, wall => Wall(interior, wall));
        return (floor, ceiling, walls);

        SceneObject Model(string name, Mesh mesh) => interior.AddModel(name, mesh, castsShadows: false);
    }

    /// <summary>Lets the look-at ray find the painter behind a collider.</summary>
    public static BoxCollider Aimed(BoxCollider collider, PaintableSurface painter)
    {
        collider.Owner.Add(new RaycastableObject { Components = [painter] });
        return collider;
    }

    // A plain wall and one with the street door face out of the room, so that the room's face is their side along the
    // forward, slot 0. An archway's painter takes slot 0 on the side against its forward, so it stands turned into the room.
    private static PaintableSurface Wall(SceneObject interior, LiningWall wall)
    {
        // The painters are given their mesh, since a room not yet bought is asleep and would not find it by itself.
        var model = interior.AddModel("Wall lining", wall.Mesh, yaw: wall.Yaw, castsShadows: false);
        var view = model.Get<MeshView>();
        if (wall.Doorway > DoorwayWidth)
        {
            return model.AddChild("Archway face", default, new(0f, 180f, 0f)).Add(new LargeDoorwayPainter
            {
                Renderer = view,
                OneSidedColoring = true,
                PaintableSide = PaintableSurface.Side.CO_DIRECTIONAL,
            });
        }

        return wall.Doorway > 0f
            ? model.Add(new DoorwayPainter { Renderer = view, OneSidedColoring = true, PaintableSide = PaintableSurface.Side.COUNTER_DIRECTIONAL })
            : model.Add(new WallPainter { Renderer = view, OneSidedColoring = true, PaintableSide = PaintableSurface.Side.COUNTER_DIRECTIONAL });
    }
}
